using Kelbrik;

namespace Vantrel;

/// <summary>One delivery on its way along a connection.</summary>
public sealed class Cart : Component
{
    private const float GrowSeconds = 1;
    private const float SwellBeforeArrival = 1;

    // How far the picture reaches from the cart's centre, in world units, with room to spare.
    private const float PictureReach = 0.1f;

    /// <summary>What the zombies send. The humans' carts are small copies of the sender.</summary>
    public required Sprite m_brainSprite;

    public required SpriteRenderer m_cartRenderer;

    /// <summary>Optional companions that animate the cart; their tweens end with it.</summary>
    public Component? m_cartScaleAnim, m_cartPosAnim;

    /// <summary>Called on arrival.</summary>
    public Action<Cart>? callback;

    public Vector3 m_defaultScale = new(0.015f);
    public Vector3 m_punchScale = new(0.02f);

    /// <summary>How long the cart stays unseen, so that it is clear of its star when it appears.</summary>
    public float m_showDuration = 0.5f;

    public float m_punchDuration = 0.2f;
    public float m_hideDuration = 0.5f;

    private Action? m_onComplete;
    private Tween m_cartMovement;
    private Star? m_picturedStar;

    public void SetCallback(Action<Cart> a_callback) => callback = a_callback;

    public void Launch(Connection a_connection)
    {
        OnLaunch(a_connection).Forget();
        Owner.Active = true;
        Owner.Position = a_connection.startStar.Owner.Position;
        Owner.LocalScale = Vector3.Zero;
        m_cartRenderer.Color = m_cartRenderer.Color with { A = 1 };

        var seconds = a_connection.distance / GameController.UniSpeed;
        var swellAt = seconds - SwellBeforeArrival;
        var hideAt = swellAt + m_punchDuration;
        var goal = a_connection.connectedStar.Owner.Position;
        var trip = Owner.MoveTo(goal, seconds);
        var road = Rect.Enclosing([Owner.Position.XY, goal.XY]).Grown(PictureReach);

        m_cartMovement.Kill();
        m_cartMovement = Tween.Sequence(Owner)
            .Insert(0, trip.Eased(Ease.Linear).OnComplete(m_onComplete ??= OnComplete))
            .Insert(m_showDuration, Owner.ScaleTo(m_defaultScale, GrowSeconds))
            .Insert(swellAt, Owner.ScaleTo(m_punchScale, m_punchDuration))
            .Insert(hideAt, Owner.ScaleTo(0, m_hideDuration))
            .Insert(hideAt, m_cartRenderer.FadeTo(0, m_hideDuration))
            .Within(road);
    }

    /// <summary>Picks the picture. A cart serves one star, so only its first trip has anything to load.</summary>
    public Task OnLaunch(Connection a_connection)
    {
        var sender = a_connection.startStar;
        if (YelvoStatics.GetPlayerTeamId() == Constants.Teams.ZOMBIES)
            m_cartRenderer.Sprite = m_brainSprite;
        else if (sender != m_picturedStar)
            return LoadBodyOf(sender);

        return Task.CompletedTask;
    }

    public void OnComplete()
    {
        Owner.Active = false;
        callback?.Invoke(this);
        TheObjectPool.Get(Constants.Addresses.LittleSoft, Owner.Position, Quaternion.Identity, true);
    }

    protected override void OnDestroyed()
    {
        m_cartScaleAnim?.KillTweens();
        m_cartPosAnim?.KillTweens();
    }

    private async Task LoadBodyOf(Star a_star)
    {
        var bodies = await Assets.Load<SpriteAtlas>(Constants.Paths.ROUNDLINGS_BODIES_ATLAS, this);
        if (bodies?.Find(YelvoStatics.CountryOf(a_star.CountryCode)) is { } body)
            (m_cartRenderer.Sprite, m_picturedStar) = (body, a_star);
    }
}
