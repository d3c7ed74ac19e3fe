/*
 * Serves the engine tests as a component that reports through Note, which puts the probe's name
 * before each entry so that several probes can share one list. The optional actions let a test run
 * its own code inside a hook.
 */
namespace Roundlings.Tests;

/// <summary>Writes every hook and event that it receives into a list.</summary>
internal sealed class Probe(List<string> heard, string name = "") : Component, IPressListener, IContactListener
{
    public Action? Created { get; init; }
    public Action? Updated { get; init; }
    public Action? Disabled { get; init; }

    /// <summary>
    /// Opens the inherited update switch to tests, which cannot set it from outside.
    /// </summary>
    public void SetUpdating(bool wanted) => WantsUpdates = wanted;

    public void OnPointerDown(PointerEvent pointer) => Note("down");
    public void OnPointerExit(PointerEvent pointer) => Note("exit");
    public void OnPointerUp(PointerEvent pointer) => Note("up");
    public void OnPointerClick(PointerEvent pointer) => Note("click");
    public void OnContactEnter(Collider other) => Note($"+{other.Owner.Name}");
    public void OnContactExit(Collider other) => Note($"-{other.Owner.Name}");

    protected override void OnCreated()
    {
        Note("created");
        // Runs after the entry is written, so whatever the action causes is listed behind it.
        Created?.Invoke();
    }

    protected override void OnDisabled()
    {
        Note("disabled");
        Disabled?.Invoke();
    }

    protected override void OnEnabled() => Note("enabled");
    protected override void OnStarted() => Note("started");
    /// <summary>
    /// Updates leave no entry of their own; a test that wants them listed adds them through
    /// Updated.
    /// </summary>
    protected override void OnUpdate() => Updated?.Invoke();
    protected override void OnDestroyed() => Note("destroyed");
    protected override void OnFocusChanged(bool focused) => Note($"focus {focused}");

    private void Note(string what) => heard.Add(name + what);
}
