using Vantrel;

namespace Roundlings.Lab;

/// <summary>Something that coins can buy right now.</summary>
internal abstract record Purchase
{
    public required BigInteger Price { get; init; }

    /// <summary>The coins a second that it adds.</summary>
    public double Gain { get; init; }

    /// <summary>What more must be spent before the gain comes in.</summary>
    public double FurtherCost { get; init; }

    /// <summary>It brings the continent nearer to completion, whatever it earns.</summary>
    public virtual bool IsProgress => false;

    public sealed record Link(Star From, Star To) : Purchase
    {
        public override bool IsProgress => !To.IsConnected;

        public override string ToString() => $"the connection from {Name(From)} to {Name(To)}";
    }

    public sealed record Level(Star Star) : Purchase
    {
        public override string ToString() => $"the upgrade of {Name(Star)}";
    }

    public sealed record Land(Sector Sector) : Purchase
    {
        public override bool IsProgress => true;

        public override string ToString() => $"the sector {Sector.Owner}";
    }

    public sealed record Boost(UIBoostButton Button) : Purchase
    {
        public override string ToString() => $"the {Button.m_type} boost";
    }

    private static string Name(Star star) => $"star {star.Data.starID} of {star.Owner.Parent}";
}
