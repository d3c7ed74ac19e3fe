/*
 * Compares a live balance with the last one seen every m_updateDelayInSec seconds while the owner
 * is active. BeginPlay supplies the entry and starts Poll, which passes a changed amount to
 * ShowText, where a label equal to the current one is dropped.
 */
using Kelbrik;

namespace Vantrel;

/// <summary>The coin counter. It polls, because the balance changes with every cart that arrives.</summary>
public sealed class UISoftResView : Component
{
    public required Label m_resText;
    public float m_updateDelayInSec = 0.25f;

    private BigNum m_bigNumRef = null!;
    /// <summary>
    /// Null before the first poll, so a balance of 0 also counts as a change and is shown.
    /// </summary>
    private BigInteger? m_polledAmount;
    private bool punchAnimationIsPlaying;
    private string? prevValue;

    /// <param name="a_balance">The store's live entry.</param>
    public void BeginPlay(BigNum a_balance)
    {
        m_bigNumRef = a_balance;
        Poll().Forget();
    }

    private async Task Poll()
    {
        while (Owner.Active)
        {
            if (m_polledAmount != m_bigNumRef.amount)
            {
                m_polledAmount = m_bigNumRef.amount;
                ShowText(Soft.Label(m_bigNumRef.amount));
            }

            await Wait.Seconds(m_updateDelayInSec).WhileAlive(this);
        }
    }

    private void ShowText(string a_text)
    {
        if (a_text == prevValue)
            return;

        m_resText.Text = prevValue = a_text;
        // The text is already up to date here; only a second punch during a running one is
        // skipped.
        if (punchAnimationIsPlaying)
            return;

        punchAnimationIsPlaying = true;
        m_resText.Owner.DODefaultPunchScale(0.1f).Ambient().OnComplete(() => punchAnimationIsPlaying = false);
    }
}
