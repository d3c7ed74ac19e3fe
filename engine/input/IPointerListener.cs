namespace Roundlings.Engine;

/// <summary>
/// A component that hears the pointer. An event goes to the object that was hit or, failing that, to its nearest
/// ancestor with a running listener of that kind.
/// </summary>
public interface IPointerListener;

public interface IPressListener : IPointerListener
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>The finger that pressed the object has slid off it.</summary>
    void OnPointerExit(PointerEvent pointer) { }

    /// <summary>The press is over, wherever the finger is.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Lifted on the same object. If it was dragged meanwhile, the drag has not ended yet.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}

public interface IDragListener : IPointerListener
{
    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelListener : IPointerListener
{
    void OnWheel(PointerEvent pointer);
}
