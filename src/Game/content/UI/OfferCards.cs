using System.Numerics;
using Engine.Animation;
using Engine.Objects;
using Engine.Rendering;
using ThrottleRush.Content.Icons;
using ThrottleRush.UIVelko;

namespace ThrottleRush.Content.UI;

/// <summary>
/// The frame every offer of the reward overlay shares: a card that pops in whenever the offer is shown,
/// with its banner on top and a close button that takes the player back to the menu. As it starts to
/// show, the overlay's cash counters are filled in, so a counter on the card never shows an old figure.
/// </summary>
public static class OfferCards
{
    private static readonly Vector2 CardSize = new(940f, 1240f);
    private static readonly Vector2 CardAt = new(0f, -60f);
    private const float CloseSize = 124f;

    /// <summary>The offer's object (hidden until the overlay shows it) and its card to build on.</summary>
    public static (GameObject Offer, Transform Card) Build(Transform overlay, RewardScreen screen, string name, string title, Color colour)
    {
        var offer = Bare(overlay, screen, name);
        var card = Widgets.CardPanel(offer.Transform, "Card", CardAt, CardSize, Widgets.Card);
        Widgets.Banner(card, title, colour, CardSize.Y);
        Close(card, screen, CardSize);
        return (offer, card);
    }

    /// <summary>An offer's object without a card, for a panel that brings its own: it pops in and fills in the cash counters.</summary>
    public static GameObject Bare(Transform overlay, RewardScreen screen, string name)
    {
        var offer = Widgets.Filling(overlay, name);
        PopIn(offer, () => screen.PopulateCashAmount(false));
        offer.SetActive(false);
        return offer;
    }

    /// <summary>The close button in the top right corner of a card of that size, back to the menu.</summary>
    public static void Close(Transform card, RewardScreen screen, Vector2 size) =>
        Widgets.IconButton(card, "Close", Icon.Close, new Vector2(size.X / 2f - 40f, size.Y / 2f - 20f), CloseSize, screen.StartMenu);

    /// <summary>Makes the object pop in each time it is switched on, running the action as the pop starts.</summary>
    public static void PopIn(GameObject panelObject, Action? onShow = null)
    {
        var panel = panelObject.AddComponent<GenericAnimations>();
        var clip = PanelClips.PopIn();
        if (onShow is not null)
            OnShow(panel, clip, onShow);
        PanelClips.Animate(panel, clip, AnimatorUpdateMode.RealTime);
    }

    /// <summary>
    /// Binds the action to the first moment of the panel's show clip, so it runs each time the panel starts to
    /// show (not as it plays back to hide). Bind before the panel is animated with the clip.
    /// </summary>
    public static void OnShow(Ui_Panel panel, AnimationClip clip, Action action)
    {
        clip.Event(0f, nameof(Ui_Panel.Animation_Trigger));
        var start = new UIVelko.Events();
        start.fun_evnt.AddListener(() =>
        {
            if (panel.isActive)
                action();
        });
        panel._Events.Insert(0, start);
    }
}
