namespace Roundlings.Engine;

/// <summary>Queues the host's pointer input, in screen points, for the next frame. Nothing is merged.</summary>
public sealed class PointerRouter
{
    private readonly Queue<Posted> m_posted = new();

    internal PointerRouter()
    {
    }

    private enum Kind
    {
        Down,
        Move,
        Up,
        Wheel,
    }

    internal List<Finger> Fingers { get; } = [];
    internal Vector2 LastPosition { get; private set; }

    /// <summary>In real seconds, as the frame's time counts them.</summary>
    internal double LastInputAt { get; private set; } = double.NegativeInfinity;

    public void Down(int finger, Vector2 position) => m_posted.Enqueue(new Posted(Kind.Down, finger, position));

    public void Move(int finger, Vector2 position) => m_posted.Enqueue(new Posted(Kind.Move, finger, position));

    public void Up(int finger, Vector2 position)
    {
        Move(finger, position);
        m_posted.Enqueue(new Posted(Kind.Up, finger, position));
    }

    public void Wheel(Vector2 position, Vector2 notches) =>
        m_posted.Enqueue(new Posted(Kind.Wheel, 0, position, notches));

    internal void Deliver()
    {
        while (m_posted.TryDequeue(out var posted))
        {
            (LastPosition, LastInputAt) = (posted.Position, Runtime.Current.Time.RealTotal);
            Deliver(posted);

            // A whole gesture may arrive within one slow frame; what it swept over must count before it ends.
            Runtime.Current.Contacts.Step();
        }
    }

    private void Deliver(Posted posted)
    {
        var finger = Find(posted.Finger);
        switch (posted.Kind)
        {
            case Kind.Down:
                Lift(finger);
                Fingers.Add(finger = new Finger(posted.Finger, posted.Position));
                finger.Press();
                break;
            case Kind.Move:
                finger?.MoveTo(posted.Position);
                break;
            case Kind.Up:
                // The contacts of the last move may have shown or moved further colliders.
                Runtime.Current.Contacts.Step();
                Lift(finger);
                break;
            case Kind.Wheel:
                Listeners.Send<IWheelListener>(
                    Listeners.Nearest<IWheelListener>(Pointer.Pick(posted.Position)),
                    new PointerEvent(posted.Position, Wheel: posted.Notches),
                    static (l, e) => l.OnWheel(e));
                break;
        }
    }

    private void Lift(Finger? finger)
    {
        if (finger is null)
            return;

        finger.Release();
        Fingers.Remove(finger);
    }

    private Finger? Find(int id)
    {
        foreach (var finger in Fingers)
        {
            if (finger.Id == id)
                return finger;
        }

        return null;
    }

    private readonly record struct Posted(Kind Kind, int Finger, Vector2 Position, Vector2 Notches = default);
}
