using System.Numerics;
using Engine.Objects;
using Engine.Runtime;
using Engine.Services.Ads;
using Engine.Tests.Support;
using Engine.UI;

namespace Engine.Tests.Services;

/// <summary>
/// The desktop ad network in a world whose window is the reference screen, with every report of it and
/// every focus change written in order to a journal ("Interstitial Displayed u1", "focus False"), and a
/// real press on the UI.
/// </summary>
public sealed class AdNetworkFixture : IDisposable
{
    public const string Unit = "u1";

    public AdNetworkFixture()
    {
        World.World.SetScreenSize(1080, 1920);
        Network = Assert.IsType<DesktopAdNetwork>(Adverts.Network);
        foreach (var format in Enum.GetValues<AdFormat>())
        {
            var reports = Network.Reports(format);
            reports.Loaded += (id, _) => Journal.Add($"{format} Loaded {id}");
            reports.LoadFailed += (id, e) => Journal.Add($"{format} LoadFailed {id} {e.Code}");
            reports.Displayed += (id, _) => Journal.Add($"{format} Displayed {id}");
            reports.DisplayFailed += (id, e, _) => Journal.Add($"{format} DisplayFailed {id} {e.Code}");
            reports.Hidden += (id, _) => Journal.Add($"{format} Hidden {id}");
            reports.RevenuePaid += (id, info) => Journal.Add($"{format} RevenuePaid {id} {info.Revenue}");
            reports.ReceivedReward += (id, _) => Journal.Add($"{format} ReceivedReward {id}");
        }
        new GameObject("Focus").AddComponent<FocusWatch>().Journal = Journal;
    }

    public TestWorld World { get; } = new();
    public DesktopAdNetwork Network { get; }
    public Journal Journal { get; } = new();

    /// <summary>Started, and with a loaded advert of the format for <see cref="Unit"/>.</summary>
    public void StartAndLoad(AdFormat format)
    {
        Network.Initialize();
        World.Run(Network.Settings.InitDelay + TestWorld.Frame);
        Network.Load(format, Unit);
        World.Run(Network.Settings.LoadDelay + TestWorld.Frame);
        Journal.Take();
    }

    /// <summary>A press and release on the window at a point (reference pixels, Y up), a frame each.</summary>
    public void Click(Vector2 at)
    {
        World.World.Pointer = new PointerSample(at, Held: true);
        World.Step();
        World.World.Pointer = new PointerSample(at, Held: false);
        World.Step();
    }

    public static Vector2 CentreOf(Component element) => element.GetComponent<Graphic>()!.RectTransform.CanvasRect.Center;

    public void Dispose() => World.Dispose();

    private sealed class FocusWatch : Component
    {
        public Journal? Journal { get; set; }

        protected override void OnApplicationFocus(bool focused) => Journal?.Add($"focus {focused}");
    }
}
