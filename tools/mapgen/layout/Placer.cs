/*
 * Scatters the stars at random over their sectors' sites, then goes round all sectors, proposing
 * moves for each offer and star. A move stays if the cost rises by no more than a random slack,
 * which shrinks as the heat falls; otherwise it is undone. Positions change directly in the map,
 * so each cost is measured with the proposed move in place.
 */
namespace Roundlings.MapGen;

/// <summary>Places stars and offers by simulated annealing over their <see cref="Costs"/>.</summary>
internal sealed class Placer(Map map)
{
    private const int Rounds = 700;
    private const int TriesPerRound = 5;
    private const float FirstHeat = 0.6f;
    private const float LastHeat = 0.0005f;

    private readonly Costs m_costs = new(map);
    /// <summary>
    /// The fixed seed makes a continent draw the same random sequence on each run.
    /// </summary>
    private readonly Random m_random = new(map.Continent.GameMode);
    private float m_heat;

    public void Run()
    {
        foreach (var sector in map.Sectors)
            m_random.GetItems(sector.Ground.Sites, sector.Stars.AsSpan());

        for (var round = 0; round < Rounds; round++)
        {
            // Heat falls by a constant factor per round: 0.6 at the start, about 0.017 at round
            // 350, and just above 0.0005 at the end.
            m_heat = FirstHeat * MathF.Pow(LastHeat / FirstHeat, (float)round / Rounds);
            foreach (var sector in map.Sectors)
                Improve(sector);
        }
    }

    private void Improve(Sector sector)
    {
        // This cost can be carried from try to try, as offers do not affect links and only this
        // sector's stars move meanwhile. It is taken afresh on each visit because other sectors'
        // stars also block links.
        var links = m_costs.OfLinks(sector);
        for (var attempt = 0; attempt < TriesPerRound; attempt++)
        {
            TryOffer(sector);
            for (var index = 0; index < sector.Stars.Length; index++)
                TryStar(sector, index, ref links);
        }
    }

    private void TryOffer(Sector sector)
    {
        var before = sector.Position;
        var budget = m_costs.OfOffer(sector) + Slack();
        Move(Propose(sector.Ground, before));
        if (m_costs.OfOffer(sector) > budget)
            Move(before);

        void Move(Vector2 site)
        {
            sector.Position = site;
            // Costs keeps the zone offers' boxes, so both a move and its undoing must refresh
            // them.
            m_costs.OfferMoved(sector);
        }
    }

    private void TryStar(Sector sector, int index, ref float links)
    {
        var before = sector.Stars[index];
        var budget = m_costs.OfStar(sector, index) + links + Slack();
        sector.Stars[index] = Propose(sector.Ground, before);

        // Links are slow to trace, and most moves are over budget without them.
        budget -= m_costs.OfStar(sector, index);
        // What is left of the budget is the most that the new links may cost. Link costs are never
        // negative, so an overdrawn budget needs no tracing.
        if (budget >= 0 && m_costs.OfLinks(sector) is var newLinks && newLinks <= budget)
            links = newLinks;
        else
            sector.Stars[index] = before;
    }

    // Mostly a short step; a step off the land becomes a leap to anywhere on it.
    private Vector2 Propose(Ground ground, Vector2 from)
    {
        var reach = m_random.Next(4) == 0 ? 0.3f : 0.05f;
        var step = new Vector2(m_random.NextSingle(), m_random.NextSingle()) * 2 - Vector2.One;
        // Depths are looked up by exact grid position, so an unsnapped site would count as lying
        // off the land.
        var site = Ground.Snap(from + step * reach);
        return ground.Depth(site) >= Ground.MinDepth ? site : ground.Sites[m_random.Next(ground.Sites.Length)];
    }

    /// <summary>
    /// A rise in cost passes with probability exp(-rise / heat), so a rise equal to the heat passes
    /// about 37% of the time. Subtracting from 1 keeps the logarithm's argument above zero.
    /// </summary>
    private float Slack() => -m_heat * MathF.Log(1 - m_random.NextSingle());
}
