/*
 * Writes the text of each count event to the label while active; an event without data, or without
 * a text, shows "42".
 */
using Tavrolin.Client.Table.Logic.Session;

namespace Tavrolin.Client.Table.Screen.Areas;

/// <summary>Shows how many tiles the pile holds.</summary>
public sealed class ReminedCardsCountTextView : BaseMediator
{
    public required Label text;

    protected override void OnCreated() =>
        SubscribeWhileActive<ReminedCardsCountEvent?>(EventNames.Game.REMAINED_CARDS_COUNT, Show);

    private void Show(ReminedCardsCountEvent? count) => text.Text = count?.GetRimendCountsCart() ?? "42";
}
