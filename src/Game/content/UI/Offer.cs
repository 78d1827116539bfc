using ThrottleRush.Content.Icons;

namespace ThrottleRush.Content.UI;

/// <summary>A product as the shop's screens offer it: the name and icon the confirm dialog shows, its price tag and its grant.</summary>
public sealed record Offer(string Name, Icon Icon, string Price, Action<InappRewards> Grant)
{
    /// <summary>What its buy button does: ask in the dialog, and grant on Buy.</summary>
    public Action AskIn(ConfirmDialog confirm, InappRewards rewards) =>
        () => confirm.Ask(Name, IconSet.Get(Icon, IconSet.DefaultSize * 2), Price, () => Grant(rewards));
}
