namespace Roundlings.Engine;

/// <summary>The ways to start a <see cref="Tween"/> on an object or a component.</summary>
public static class TweenExtensions
{
    extension(SceneObject target)
    {
        public Tween MoveTo(Vector3 worldPosition, float seconds) =>
            Started(target, TweenProperty.Position, worldPosition, seconds);

        public Tween MoveLocalTo(Vector3 localPosition, float seconds) =>
            Started(target, TweenProperty.LocalPosition, localPosition, seconds);

        public Tween ScaleTo(Vector3 scale, float seconds) => Started(target, TweenProperty.Scale, scale, seconds);

        public Tween ScaleTo(float scale, float seconds) => target.ScaleTo(new Vector3(scale), seconds);

        public Tween ScaleYTo(float scale, float seconds) =>
            Started(target, TweenProperty.ScaleY, new Vector3(scale), seconds);

        /// <summary>Displaces the scale by <paramref name="punch"/> and lets it swing back to where it was.</summary>
        /// <param name="vibrato">Swings a second; there is always at least one.</param>
        /// <param name="elasticity">How far it swings to the opposite side, 0 to 1.</param>
        public Tween PunchScale(Vector3 punch, float seconds, int vibrato, float elasticity)
        {
            var id = Start(target, TweenProperty.Scale, new Vector4(punch, 0), seconds);
            ref var hooks = ref Runner.HooksFor(id);
            (hooks.Swings, hooks.Elasticity) = (Math.Max(1, (int)MathF.Ceiling(vibrato * seconds)), elasticity);
            Runner.Of(id).Punch = true;
            return new Tween(Runner, id);
        }

        /// <summary>Flies a Catmull-Rom curve through world points. The curve then moves with the parent.</summary>
        public Tween FollowPath(Vector3[] worldPoints, float seconds, int stepsPerSegment = 10)
        {
            var id = Start(target, TweenProperty.LocalPosition, Vector4.Zero, seconds);
            var points = Array.ConvertAll(worldPoints, target.ToParentSpace);
            (Runner.HooksFor(id).Path, Runner.Of(id).OnPath) = (new CatmullRomPath(points, stepsPerSegment), true);
            return new Tween(Runner, id);
        }
    }

    extension(Widget target)
    {
        public Tween MoveAnchoredTo(Vector2 position, float seconds) =>
            Started(target, TweenProperty.AnchoredPosition, position.WithZ(), seconds);
    }

    extension<T>(T target) where T : Component, ITinted
    {
        public Tween FadeTo(float alpha, float seconds) =>
            Started(target, TweenProperty.Alpha, new Vector4(alpha), seconds);

        public Tween TintTo(Color color, float seconds) =>
            Started(target, TweenProperty.Tint, color.ToVector(), seconds);
    }

    extension(Entity target)
    {
        /// <summary>Stops, where they stand, the tweens aimed at this very object or component.</summary>
        public void KillTweens() => Runner.KillAimedAt(target);
    }

    private static TweenRunner Runner => Runtime.Current.Tweens;

    private static Tween Started(Entity target, TweenProperty property, Vector3 goal, float seconds) =>
        Started(target, property, new Vector4(goal, 0), seconds);

    private static Tween Started(Entity target, TweenProperty property, Vector4 goal, float seconds) =>
        new(Runner, Start(target, property, goal, seconds));

    private static int Start(Entity target, TweenProperty property, Vector4 goal, float seconds) =>
        Runner.StartProperty(target, property, goal, seconds);
}
