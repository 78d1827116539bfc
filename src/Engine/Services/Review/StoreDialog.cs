/*
 * Builds the whole dialog once, in the constructor, on a canvas that starts switched off and
 * outlives scene loads. Show and Hide then only switch that canvas, so one instance serves launch
 * after launch. The close button runs the callback it was given and hides nothing itself;
 * DesktopStoreReview passes its Close, which calls Hide and completes the launch.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Services.Review;

/// <summary>The store's review dialog: a white card over a dimmed screen, with the store's badge, five stars and a close button; nothing beneath it takes a press.</summary>
internal sealed class StoreDialog
{
    private static readonly Color StoreGreen = Color.FromHex("#01875F");
    private static readonly Color StarGold = Color.FromHex("#FFB400");
    private static readonly Color Grey = Color.FromHex("#5F6368");
    private static readonly Vector2 Centre = new(0.5f);

    private readonly GameObject _canvas;

    public StoreDialog(Action close)
    {
        _canvas = ServiceUI.Canvas("Store Dialog", ServiceUI.StoreSortOrder);
        // Built before the card so that it lies under it and catches presses that miss it.
        ServiceUI.Backdrop(_canvas.Transform, new Color(0f, 0f, 0f, 0.6f));
        var card = ServiceUI.Box(_canvas.Transform, "Card", Centre, Vector2.Zero, new Vector2(960f, 900f), Color.White, 48f).Transform;

        var badge = ServiceUI.Box(card, "Store Badge", new Vector2(0.5f, 1f), new Vector2(0f, -90f), new Vector2(240f, 70f), StoreGreen, 35f);
        ServiceUI.Words(badge.Transform, "Store", "STORE", Centre, Vector2.Zero, badge.RectTransform.SizeDelta, 40f, Color.White);
        ServiceUI.Words(card, "Title", "Rate this app", Centre, new Vector2(0f, 230f), new Vector2(800f, 90f), 66f, ServiceUI.Ink);
        ServiceUI.Words(card, "Subtitle", "Tell others what you think.", Centre, new Vector2(0f, 150f), new Vector2(800f, 60f), 40f, Grey);

        // One white texture serves all five images, each tinted by its own colour.
        var star = StarTexture.Build();
        for (var i = 0; i < 5; i++)
        {
            // Offsets run -290, -145, 0, 145, 290, so stars 120 wide stand 25 apart, centred on
            // the card.
            var image = ServiceUI.Box(card, "Star", Centre, new Vector2((i - 2) * 145f, 10f), new Vector2(120f), StarGold);
            image.Texture = star;
        }
        ServiceUI.Words(card, "Note", "Reviews are public and show your account name.", Centre, new Vector2(0f, -110f), new Vector2(760f, 90f), 32f, Grey);

        var button = ServiceUI.Box(card, "Close", new Vector2(0.5f, 0f), new Vector2(0f, 120f), new Vector2(440f, 120f), StoreGreen, 60f);
        // Words turns off its text's raycast target, so the label does not take the press meant
        // for the button.
        ServiceUI.Words(button.Transform, "Close Words", "CLOSE", Centre, Vector2.Zero, button.RectTransform.SizeDelta, 52f, Color.White);
        CloseControl = button.GameObject.AddComponent<Button>();
        CloseControl.OnClick.AddListener(close);
    }

    public Button CloseControl { get; }

    public void Show() => _canvas.SetActive(true);

    public void Hide() => _canvas.SetActive(false);
}
