namespace Vantrel.Scenes;

/// <summary>The tutorial and its pointing hand.</summary>
internal static class TutorialHand
{
    // In halves of the view's height.
    private const float Size = 0.24f;

    public static TutorGame Build(Camera a_camera)
    {
        var picture = World.Picture(Art.Hand, Size, DrawOrder.TutorialHand);

        // The fingertip, which so stays on its target when the hand is turned upside down.
        picture.Pivot = new Vector2(0.5f, 1);

        var tapping = new Animator
        {
            Controller = new AnimationSet(new(Art.Hand, 0.5f), new(Art.HandPressed, 0.3f)),
            Enabled = false,
        };
        var hand = new SceneObject("Hand")
            .Containing(new SceneObject("Picture").With(picture, tapping, new SteadySize { m_camera = a_camera }));
        return new SceneObject("Tutorial")
            .Containing(hand.Hidden())
            .Add(new TutorGame { m_pointerHand = hand, m_animator = tapping });
    }

    /// <summary>Undoes the zoom for its object.</summary>
    private sealed class SteadySize : Component
    {
        public required Camera m_camera;

        protected override void OnLateUpdate() => Owner.LocalScale = new Vector3(m_camera.Size);
    }
}
