using Engine.Objects;
using Engine.Runtime;
using Engine.Services.Ads;
using ThrottleRush;
using ThrottleRush.Content;

namespace WindowHost;

/// <summary>The game from its start to the main menu, with the banner the advert manager shows there; pictured a second after the menu comes.</summary>
public sealed class BannerMenu : Component
{
    private const int PictureFrames = 60;

    private int _menuFrame = -1;

    public static void Start(World world)
    {
        var host = new GameObject(nameof(BannerMenu));
        GameObject.DontDestroyOnLoad(host);
        host.AddComponent<BannerMenu>();
        Boot.Start(world);
    }

    protected override void OnEnable() => Events.Generic.OnGameStateChanged += OnState;
    protected override void OnDisable() => Events.Generic.OnGameStateChanged -= OnState;

    private void OnState(GameState state)
    {
        if (state == GameState.Menu)
            _menuFrame = Time.FrameCount;
    }

    protected override void Update()
    {
        if (_menuFrame < 0 || Time.FrameCount != _menuFrame + PictureFrames)
            return;
        Console.WriteLine($"banner shown: {((DesktopAdNetwork)Adverts.Network).IsBannerShown}");
        GameObject.FindObjectOfType<HostProbe>()?.EndAfter(1);
    }
}
