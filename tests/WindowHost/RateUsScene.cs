using Engine.Objects;
using Engine.Rendering;
using Engine.Runtime;
using Engine.Services.Review;
using Engine.UI;
using ThrottleRush;
using ThrottleRush.Content;
using ThrottleRush.Content.UI;

namespace WindowHost;

/// <summary>
/// The rating panel on a canvas of its own over the splash's backdrop, as a host screen would show it:
/// four stars lit and pictured ("rate-us"), then the fifth and OK, which opens the store's review dialog,
/// pictured ("store") before the run ends.
/// </summary>
public sealed class RateUsScene : Component
{
    private const int StarsAt = 20;
    private const int FiveAt = 50;
    private const int StoreFrames = 60;

    private RateUsPanel? _panel;

    public static void Build()
    {
        var camera = new GameObject("Camera");
        camera.AddComponent<Camera>().ClearColor = StartUp.ClearColor;
        new GameObject("Coroutine Runner").AddComponent<CoroutineRunner>();
        var canvas = new GameObject("Reward Overlay");
        canvas.AddComponent<Canvas>();
        SplashPanel.Backdrop(canvas.Transform);
        var panel = RateUsPanelBuilder.Build(canvas.Transform);
        panel.GameObject.SetActive(true);
        canvas.AddComponent<RateUsScene>()._panel = panel;
    }

    protected override void Update()
    {
        if (Time.FrameCount == StarsAt)
        {
            _panel!.StarFill(3);
            GameObject.FindObjectOfType<HostProbe>()?.PictureAfter(1, "rate-us");
        }
        if (Time.FrameCount == FiveAt)
        {
            _panel!.StarFill(4);
            _panel.ReviewApiCall();
        }
        if (Time.FrameCount == FiveAt + StoreFrames)
        {
            Console.WriteLine($"store dialog shown: {((DesktopStoreReview)StoreReview.Service).IsDialogShown}");
            GameObject.FindObjectOfType<HostProbe>()?.EndAfter(1);
        }
    }
}
