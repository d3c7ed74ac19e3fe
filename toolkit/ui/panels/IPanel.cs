namespace Kelbrik;

/// <summary>A screen that is shown and closed with an animation.</summary>
public interface IPanel
{
    void Show();

    void Close();

    SceneObject GetGameObject();

    /// <summary>Whether the show animation is running.</summary>
    bool IsShowing();

    /// <summary>Whether the close animation is running.</summary>
    bool IsClosing();

    bool IsCanCloseByBack { get; }

    /// <summary>The second callback is also told whether the panel is deleted when it closes.</summary>
    void InitCloseCallbacksInUIManager(Action<IPanel>? CloseStartCallback, Action<IPanel, bool>? CloseFinishCallback);
}
