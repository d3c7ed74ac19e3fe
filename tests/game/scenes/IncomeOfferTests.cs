/*
 * Checks that the income offer, while parked beside the window, cannot be pressed in the frame
 * where the window has widened but the canvas has not.
 */
namespace Roundlings.Tests;

public sealed class IncomeOfferTests
{
    [Fact]
    public void The_offer_cannot_be_pressed_while_it_waits_beside_the_window()
    {
        using var game = TestGame.OnSmallMap();
        var button = game.Screens.m_lobbyUI.m_boostIncomeButton.m_mainButton.Owner;
        var spot = HeadlessHost.ScreenPointOf(button);

        // The canvas follows the wider window only after this frame's input.
        game.Host.Runtime.ScreenSize += new Vector2(800, 0);
        // The offset of 400 is half the added width.
        game.Host.Runtime.Input.Down(0, spot + new Vector2(400, 0));
        game.Host.Release(spot + new Vector2(400, 0));
        Assert.Empty(game.Machine.Errors);

        game.Wait(10);
        Assert.True(game.CanClick(button));
    }
}
