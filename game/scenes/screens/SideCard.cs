using static Vantrel.Constants;

namespace Vantrel.Scenes;

/// <summary>A big button that shows off one side: three of its roundlings, its name and its motto.</summary>
public static class SideCard
{
    public const float Width = 244;
    public const float Height = 290;

    /// <summary>So large a button needs a bolder outline and lip than the others.</summary>
    private const float RimScale = 1.5f;

    public static Widget Build(int a_side)
    {
        var (name, sid, color) = a_side == Teams.ZOMBIES
            ? ("Zombies", "SID_ZOMBIES", Theme.ZombieLand.Complete)
            : ("Humans", "SID_HUMANS", Theme.HumanLand.Owned);
        var card = Ui.Button(name, color, Width, Height,
            Ui.Radiance(Color.White.Faded(0.55f), 226).Shifted(0, 30),
            Ui.Portrait(a_side, "JP", 62, a_face: 1).Shifted(-74, 4).Bobbing(4, 0.3f),
            Ui.Portrait(a_side, "SE", 62, a_face: 2).Shifted(74, 4).Bobbing(4, 0.7f),
            Ui.Portrait(a_side, "FR", 106, a_level: 1).Shifted(0, 26).Hopping(8, a_side * 0.25f),
            Ui.Text(sid, Theme.Headline, Width - 32).At(Anchor.Bottom, 0, 46),
            Ui.Text($"{sid}_MOTTO", Theme.Caption, Width - 32).At(Anchor.Bottom, 0, 22).Tinted(Theme.Cream));
        card.FindAll<Image>().ForEach(image => image.BorderScale = RimScale);
        return card;
    }

    /// <summary>The two cards side by side. They pop in one after the other whenever the pair is shown.</summary>
    public static Widget Pair(Widget a_humans, Widget a_zombies, float a_gap, SceneObject a_title)
    {
        // A button takes the scale it wakes with for its rest, so it is a holder that grows from nothing.
        SceneObject[] holders = [Ui.Box("Holder", Width, Height, a_humans), Ui.Box("Holder", Width, Height, a_zombies)];
        return Ui.Row(a_gap, holders).With(Entrance.Of(a_title, holders));
    }
}
