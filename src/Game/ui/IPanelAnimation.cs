namespace ThrottleRush;

/// <summary>
/// How a screen plays its show and hide: the animated panel on the screen's object. A show of a shown
/// panel and a hide of a hidden one change nothing unless forced.
/// </summary>
public interface IPanelAnimation
{
    void Enable(bool force_enable);

    void Disable(bool force_disable);
}
