namespace Roundlings.Engine;

/// <summary>The fingers that are down, in the order they came.</summary>
public static class Pointer
{
    public static int TouchCount => Router.Fingers.Count;

    /// <summary>The screen point of the latest pointer event.</summary>
    public static Vector2 Position => Router.LastPosition;

    private static PointerRouter Router => Runtime.Current.Input;

    public static Vector2 TouchPosition(int index) => Router.Fingers[index].Position;

    /// <summary>What a press at a screen point would hit. Any widget wins over any collider.</summary>
    public static SceneObject? Pick(Vector2 screenPoint)
    {
        if (Runtime.Current.Drawables.PickWidget(screenPoint) is { } widget)
            return widget;

        return Camera.Main is { } camera
            ? Runtime.Current.Contacts.PickListening(camera.ScreenToWorld(screenPoint).XY)
            : null;
    }
}
