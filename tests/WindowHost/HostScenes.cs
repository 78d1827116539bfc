/*
 * Turns a scene name from the command line into a recipe for that scene: a delegate that builds it
 * and, for some, a window size. Find tests the name against exact names and prefixes, and hands
 * the rest of a "race-" or "level-" name to Race or Level to take apart. Nothing is built during
 * the lookup; objects appear when the caller invokes the returned Build with its world. A null
 * result means the name fits no scene. Still scenes ignore the world, while those that play the
 * game pass it on to the boot.
 */
using System.Globalization;
using Engine.Raylib;
using Engine.Runtime;
using ThrottleRush;
using ThrottleRush.Content;
using ThrottleRush.Content.Models;

namespace WindowHost;

/// <summary>The scenes the window host can run, by the name given on its command line.</summary>
public static class HostScenes
{
    /// <summary>
    /// Window is null unless the scene asks for a size of its own, so a caller has to handle its
    /// absence.
    /// </summary>
    public sealed record HostScene(Action<World> Build, WindowSettings? Window = null);

    /// <summary>
    /// Kept by hand and not derived from Find, so a scene added, renamed or removed there has to be
    /// changed here too.
    /// </summary>
    public const string Usage =
        "test | clear | sky | spare | game | mainflow-<place> | playthrough | garage | garage-return | garage-custom | garage-custom-return | screens | shop | settings | ride-<level> | switch-<level> | button-ride | advert-<interstitial|rewarded|close> | banner | rate-us | lean-<level> | race-<level>-<rivals|crash|shield|seethrough|finish>[+<moment>...] | models | models-<style> | level-<index>-<distance>[,<back>,<up>] | effects | effects-<effect> | blur-<amount> | shield | ui | ui-small | ui-tiny | ui-busy | custom | custom-<style> | emotes | decal | reward-[live-]<offer-<level>[x<shown>]|bonus-<level>[-<fill>]|daily[-<days>]|mystery[-open]>";

    /// <summary>
    /// Arms are tried from the top, and one whose guard fails lets the name fall through to the
    /// later ones: "mainflow-9" is outside 1 to 8, matches nothing further and ends as null.
    /// "level-" and "race-" have no further guard, so their helper's answer is final, null
    /// included. Scene names match by exact case, but a bike style after its prefix matches in any
    /// case.
    /// </summary>
    public static HostScene? Find(string name) => name switch
    {
        "test" => new(_ => TestScene.Build()),
        // Nothing to draw: the bare clear and present.
        "clear" => new(_ => { }),
        "sky" => new(_ => SkyScene.Build()),
        "spare" => new(_ => SpareScene.Build()),
        "game" => new(world =>
        {
            // Attached before the boot, so that it is already in place for whatever the boot sets
            // off.
            StateReporter.Attach();
            Boot.Start(world);
        }),
        "garage" => new(world => GarageVisit.Start(world, firstVisit: true)),
        "garage-return" => new(world => GarageVisit.Start(world, firstVisit: false)),
        "garage-custom" => new(world => CustomGarage.Start(world, firstVisit: true)),
        "garage-custom-return" => new(world => CustomGarage.Start(world, firstVisit: false)),
        "button-ride" => new(world => HostedRace.Start<ButtonRide>(world, 0)),
        _ when name.StartsWith("mainflow-", StringComparison.Ordinal) && int.TryParse(name["mainflow-".Length..], out var place) && place is >= 1 and <= 8
            => new(world => MainFlow.Start(world, place)),
        "playthrough" => new(world => HostedGame.Start<Playthrough>(world)),
        "screens" => new(world => HostedGame.Start<ScreensTour>(world)),
        "shop" => new(world => HostedGame.Start<MenuVisit>(world, visit => visit.Target = GameState.Shop)),
        "settings" => new(world => HostedGame.Start<MenuVisit>(world, visit => visit.Target = GameState.Settings)),
        "advert-interstitial" => new(world => HostedRace.Start<AdvertRide>(world, 0, ride => ride.Shot = AdvertShot.Interstitial)),
        "advert-rewarded" => new(world => HostedRace.Start<AdvertRide>(world, 0, ride => ride.Shot = AdvertShot.Rewarded)),
        "advert-close" => new(world => HostedRace.Start<AdvertRide>(world, 0, ride => ride.Shot = AdvertShot.Close)),
        "banner" => new(BannerMenu.Start),
        "rate-us" => new(_ => RateUsScene.Build()),
        "models" => new(_ => ModelsScene.Build(null), new WindowSettings(Width: 1200, Height: 600)),
        _ when name.StartsWith("models-", StringComparison.Ordinal) &&
               Enum.TryParse<BikeStyle>(name["models-".Length..], ignoreCase: true, out var style)
            => new(_ => ModelsScene.Build(style), new WindowSettings(Width: 1200, Height: 800)),
        _ when name.StartsWith("level-", StringComparison.Ordinal) => Level(name["level-".Length..]),
        _ when name.StartsWith("ride-", StringComparison.Ordinal) && int.TryParse(name["ride-".Length..], out var level)
            => new(world => HostedRace.Start<RideDriver>(world, level)),
        _ when name.StartsWith("switch-", StringComparison.Ordinal) && int.TryParse(name["switch-".Length..], out var level)
            => new(world => HostedRace.Start<LevelSwitch>(world, level)),
        _ when name.StartsWith("lean-", StringComparison.Ordinal) && int.TryParse(name["lean-".Length..], out var level)
            => new(world => HostedRace.Start<RideDriver>(world, level, ride => ride.FingerSteers = true)),
        _ when name.StartsWith("race-", StringComparison.Ordinal) => Race(name["race-".Length..]),
        "effects" => new(_ => EffectsScene.Build(null)),
        _ when name.StartsWith("effects-", StringComparison.Ordinal) && EffectsScene.CloseUps.Contains(name["effects-".Length..])
            => new(_ => EffectsScene.Build(name["effects-".Length..])),
        _ when name.StartsWith("blur-", StringComparison.Ordinal) &&
               float.TryParse(name["blur-".Length..], NumberStyles.Float, CultureInfo.InvariantCulture, out var amount)
            => new(_ => BlurScene.Build(amount)),
        "shield" => new(_ => ShieldScene.Build()),
        "ui" => new(_ => UIScene.Build()),
        "ui-small" => new(_ => UIScene.Build(), new WindowSettings(Width: 600, Height: 800)),
        "ui-tiny" => new(_ => UIScene.Build(), new WindowSettings(Width: 1, Height: 1)),
        "ui-busy" => new(_ => BusyUIScene.Build()),
        "custom" => new(_ => CustomScene.Build(null), new WindowSettings(Width: 1500, Height: 460)),
        "emotes" => new(_ => EmoteScene.Build(), new WindowSettings(Width: 1200, Height: 600)),
        "decal" => new(_ => DecalScene.Build(), new WindowSettings(Width: 800, Height: 400)),
        _ when name.StartsWith("custom-", StringComparison.Ordinal) &&
               Enum.TryParse<BikeStyle>(name["custom-".Length..], ignoreCase: true, out var shown)
            => new(_ => CustomScene.Build(shown), new WindowSettings(Width: 1000, Height: 700)),
        _ when name.StartsWith("reward-live-", StringComparison.Ordinal) && RewardView.IsView(name["reward-live-".Length..])
            => new(world => RewardView.Start(world, name["reward-live-".Length..], live: true)),
        _ when name.StartsWith("reward-", StringComparison.Ordinal) && RewardView.IsView(name["reward-".Length..])
            => new(world => RewardView.Start(world, name["reward-".Length..])),
        _ => null,
    };

    // "race-2-crash" or "race-0-rivals+finish": moments of a race on a chosen level, in turn.
    private static HostScene? Race(string choice)
    {
        // Cuts at the first dash only: "2-crash+finish" gives "2" and "crash+finish".
        var parts = choice.Split('-', 2);
        if (parts.Length != 2 || !int.TryParse(parts[0], out var level))
            return null;
        // Holds the moments in the order typed, repeats included.
        var moments = new List<RaceMoment>();
        foreach (var name in parts[1].Split('+'))
        {
            // One unknown moment rejects the whole name. An empty piece fails too, as in "race-2-"
            // or "race-2-crash+", so a list that gets through has at least one moment.
            if (!Enum.TryParse<RaceMoment>(name, ignoreCase: true, out var moment))
                return null;
            moments.Add(moment);
        }
        // HostedRace.Start runs this callback once the component exists and its level is set, but
        // before the boot, so the moments are there when the game starts.
        return new(world => HostedRace.Start<RaceDirector>(world, level, race => race.Moments = moments));
    }

    // "level-3-1200" or "level-3-1200,20,8": a level seen from behind and above that place on its course.
    private static HostScene? Level(string choice)
    {
        // The limit of two keeps a minus sign with the distance: "3--1" gives "3" and "-1", and a
        // distance below zero selects the level's finish camera in LevelScene.
        var parts = choice.Split('-', 2);
        if (parts.Length != 2 || !int.TryParse(parts[0], out var index))
            return null;
        // The invariant culture keeps the dot as the decimal point on every machine, leaving the
        // comma free to separate the values.
        var view = parts[1].Split(',').Select(v => float.Parse(v, CultureInfo.InvariantCulture)).ToArray();
        // A missing value reads as 0, so leaving it out, zero and negatives all give the default,
        // the same 14 that LevelScene.Build declares.
        var back = view.ElementAtOrDefault(1) is var b and > 0 ? b : 14f;
        // Chosen apart from the value before it: "1200,0,8" keeps 14 back and goes 8 up, while
        // "1200,20" goes 20 back and keeps 5.5 up.
        var up = view.ElementAtOrDefault(2) is var u and > 0 ? u : 5.5f;
        // For "1200,20,8" the camera stands 8 above the course at 1180 and looks at a point 1.5
        // above it at 1230.
        return new(_ => LevelScene.Build(index, view[0], back, up));
    }
}
