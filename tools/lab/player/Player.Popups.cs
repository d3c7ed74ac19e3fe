using Kelbrik;
using Sarvick;
using Vantrel;

namespace Roundlings.Lab;

public partial class Player
{
    private const int MostPopups = 10;

    /// <summary>Closes whatever lies over the map, front to back, and sits through any ad.</summary>
    public void ClosePopups()
    {
        for (var closed = 0; closed < MostPopups; closed++)
        {
            Host.RunUntil(() => Stage.Find<AdCard>() is null);
            if (Screens.Owner.FindAll<Component>().FindLast(IsPopup) is not { } popup)
                return;

            var button = popup.Owner.FindAll<Button>().Single(button => button.Owner.Name == "Close").Owner;

            // It may be on its way out already, or another may open over it.
            bool IsInFront() => popup.IsAlive() && Screens.Owner.FindAll<Component>().FindLast(IsPopup) == popup;
            Host.RunUntil(() => !IsInFront() || (popup is not Panel { IsShowingAnim: true } && CanClick(button)), 10);
            if (!IsInFront())
                continue;

            Host.Click(button);
            Host.RunUntil(() => !IsInFront(), 10);
        }

        throw new InvalidOperationException("The pop-ups do not end.");
    }

    private static bool IsPopup(Component component) => component is PopupPanel or UISwitchSidePanel;
}
