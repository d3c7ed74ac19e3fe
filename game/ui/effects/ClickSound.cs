namespace Vantrel;

/// <summary>Marks an object as one that clicks; it has no behaviour.</summary>
public sealed class ClickSound : Component;
