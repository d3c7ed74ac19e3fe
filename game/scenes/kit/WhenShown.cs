namespace Vantrel.Scenes;

/// <summary>Starts an entrance each time its object appears.</summary>
public sealed class WhenShown(Action a_enter) : Component
{
    protected override void OnEnabled() => a_enter();
}
