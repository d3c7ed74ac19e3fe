namespace Kelbrik;

/// <summary>Shows short localised messages, through a few <see cref="UIPopupMessage"/>s that take turns.</summary>
public sealed class UIPopUps : Component
{
    private const int EnoughMessages = 3;
    private const float MessageSeconds = 1.2f;

    /// <summary>The address of a template that carries a <see cref="UIPopupMessage"/>.</summary>
    public required string InfoPanelRef;

    /// <summary>The messages made so far, the one shown longest ago first.</summary>
    public Queue<UIPopupMessage> InfoPanels { get; } = new();

    public void ShowInfoPanel(string SidText)
    {
        if (InfoPanels.Count >= EnoughMessages)
        {
            Present(InfoPanels.Dequeue(), SidText);
            return;
        }

        Spawn(InfoPanelRef, panel =>
        {
            if (panel is UIPopupMessage message)
                Present(message, SidText);
            else
                Log.Error($"{InfoPanelRef} carries no message.", this);
        });
    }

    /// <summary>Builds a template under this object. When nothing answers, there is no callback.</summary>
    public void Spawn(string Ref, Action<Panel?> Callback) => SpawnWhenLoaded(Ref, Callback).Forget();

    private async Task SpawnWhenLoaded(string a_address, Action<Panel?> a_callback)
    {
        if (await Assets.Instantiate(a_address, Owner) is { } spawned)
            a_callback(spawned.Get<Panel>());
    }

    private void Present(UIPopupMessage a_message, string a_textId)
    {
        a_message.Show(a_textId, MessageSeconds);
        a_message.Owner.MoveToLastSibling();
        InfoPanels.Enqueue(a_message);
    }
}
