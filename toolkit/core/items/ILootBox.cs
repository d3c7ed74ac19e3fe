namespace Kelbrik;

/// <summary>As much of a loot box as the toolkit needs to know; the boxes themselves are a meta-game module.</summary>
public interface ILootBox
{
    string? Id { get; }
}
