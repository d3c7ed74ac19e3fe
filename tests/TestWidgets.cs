namespace Roundlings.Tests;

/// <summary>Bare pieces of screen, for tests of behaviour that has no layout of its own.</summary>
internal static class TestWidgets
{
    /// <summary>A live canvas, with a camera to click through.</summary>
    public static Widget Canvas()
    {
        Stage.Add(new SceneObject("Camera").With(new Camera()));
        return Stage.Add(new Widget("Canvas").With(new ScreenCanvas()));
    }

    public static Widget Box(float x = 0) =>
        new("Box") { OwnSize = new Vector2(100), AnchoredPosition = new Vector2(x, 0) };

    public static Widget Button(float x, out Button button) => Box(x).With(new Button(), out button);
}
