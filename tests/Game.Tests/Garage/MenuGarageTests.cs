/*
 * Checks when the garage's paint and upgrade effects play, and that the spray sound comes with
 * them. The constructor builds a MenuGarage with two counting effects, gives bike 0 one paint and
 * one decal, and enters the garage, so a test starts where a spray is allowed. Tests then change
 * one condition, raise a UI event and look at which effect is on and which sounds were heard. The
 * last test builds the real effects instead and checks their set-up and aim.
 */
using Engine.Objects;
using Engine.Rendering.Particles;
using Engine.Runtime;
using ThrottleRush;
using ThrottleRush.Content.Effects;

namespace Game.Tests.Garage;

/// <summary>The garage's paint and upgrade effects and their spray-can sound, under their conditions.</summary>
public sealed class MenuGarageTests : IDisposable
{
    private const string Spray = "event:/Sound Efects/spray paint";

    private readonly AppearanceFixture _garage = new();
    private readonly MenuGarage _menu;
    private readonly Starts _paint;
    private readonly Starts _upgrade;
    private readonly List<string> _sounds = [];

    public MenuGarageTests()
    {
        // Both effects are assigned before the build scope closes, so the menu is complete when
        // the build ends.
        using (_garage.World.Engine.World.BeginBuild())
        {
            _menu = new GameObject("Menu Garage").AddComponent<MenuGarage>();
            _paint = Effect("Paint Effect");
            _upgrade = Effect("Upgrade Effect");
            _menu.paintVFX = _paint.GameObject;
            _menu.upgradeVFX = _upgrade.GameObject;
        }
        // Listening starts before the rest of the set-up, so a spray played by entering the garage
        // would show up in a test's sounds.
        Events.Generic.OnPlaySound += _sounds.Add;
        // Paint 4 and decal 2 are the owned ones; the theories use other numbers for items not
        // owned.
        _garage.OwnPaint(0, 4);
        _garage.OwnDecal(0, 2);
        // These are static and outlive a test, so they are set again for each new instance that
        // xUnit creates.
        GarageScreen.selectedBikeIndex = 0;
        GarageScreen.showVFX = true;
        _garage.State.ChangeGameState(GameState.Garage);
    }

    public void Dispose() => _garage.Dispose();

    [Fact]
    public void Both_effects_start_switched_off()
    {
        Assert.False(_paint.GameObject.ActiveSelf);
        Assert.False(_upgrade.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(GameState.Garage, 4, false, true, true)]
    [InlineData(GameState.Menu, 4, false, true, false)]
    [InlineData(GameState.Garage, 5, false, true, false)]
    [InlineData(GameState.Garage, 40, false, true, false)]
    [InlineData(GameState.Garage, 4, true, true, false)]
    [InlineData(GameState.Garage, 4, false, false, false)]
    public void A_paint_sprays_only_in_the_garage_when_owned_after_the_set_up_and_in_a_tab_that_allows_it(
        GameState state, int paint, bool settingUp, bool tabAllows, bool sprays)
    {
        _garage.State.ChangeGameState(state);
        Customization.enableCheck = settingUp;
        GarageScreen.showVFX = tabAllows;
        // Switched on beforehand to show that a paint announcement puts the upgrade effect out,
        // even in the cases where no spray follows.
        _upgrade.GameObject.SetActive(true);

        // Invoked without a null check, so the test also fails if nothing listens to the event.
        Events.UI.OnBikeColorChanged!(paint);

        Assert.Equal(sprays, _paint.GameObject.ActiveSelf);
        Assert.False(_upgrade.GameObject.ActiveSelf);
        Assert.Equal(sprays ? [Spray] : [], _sounds);
    }

    [Theory]
    [InlineData(GameState.Garage, 2, true, true)]
    [InlineData(GameState.Leaderboard, 2, true, false)]
    [InlineData(GameState.Garage, 3, true, false)]
    [InlineData(GameState.Garage, 2, false, false)]
    public void A_decal_sprays_only_in_the_garage_when_owned_in_a_tab_that_allows_it(GameState state, int decal, bool tabAllows, bool sprays)
    {
        _garage.State.ChangeGameState(state);
        GarageScreen.showVFX = tabAllows;
        // The set-up check is for paints only.
        Customization.enableCheck = true;
        using var log = Log.Capture();

        Events.UI.OnBikeDecalChanged!(decal);

        Assert.Equal(sprays, _paint.GameObject.ActiveSelf);
        Assert.Equal(sprays ? [Spray] : [], _sounds);
        // The log line belongs to the spray itself and must be missing when a condition holds it
        // back.
        Assert.Equal(sprays, log.Contains("Paint Spray thing"));
    }

    [Fact]
    public void A_spray_that_is_already_showing_starts_over()
    {
        // The count may already include an enabling from the build, so only the difference is
        // checked.
        var before = _paint.Count;
        Events.UI.OnBikeColorChanged!(4);
        Events.UI.OnBikeColorChanged(4);

        // The second announcement finds the effect already on. Only switching it off and on again
        // raises the count, so a plain SetActive(true) would give 1 instead of 2.
        Assert.Equal(before + 2, _paint.Count);
        Assert.Equal([Spray, Spray], _sounds);
    }

    [Theory]
    [InlineData(VFXType.Upgrade, false, true, true)]
    [InlineData(VFXType.Paint, true, false, true)]
    [InlineData(VFXType.Confetti, false, false, false)]
    public void An_effect_asked_for_plays_alone(VFXType type, bool paint, bool upgrade, bool sound)
    {
        // With the paint effect already on, the upgrade row shows that it is put out, and the
        // confetti row that a type with no effect here leaves both off and silent.
        _paint.GameObject.SetActive(true);

        Events.UI.OnGarageVFX!(type);

        Assert.Equal(paint, _paint.GameObject.ActiveSelf);
        Assert.Equal(upgrade, _upgrade.GameObject.ActiveSelf);
        Assert.Equal(sound ? [Spray] : [], _sounds);
    }

    [Theory]
    [InlineData(GameState.Menu, true)]
    [InlineData(GameState.Garage, false)]
    public void An_upgrade_outside_the_garage_or_in_a_tab_without_effects_plays_nothing(GameState state, bool tabAllows)
    {
        _garage.State.ChangeGameState(state);
        GarageScreen.showVFX = tabAllows;

        Events.UI.OnGarageVFX!(VFXType.Upgrade);

        Assert.False(_upgrade.GameObject.ActiveSelf);
        Assert.Empty(_sounds);
    }

    [Fact]
    public void A_bikes_own_colour_announcement_plays_nothing_but_a_paint_chosen_after_the_set_up_sprays_once()
    {
        _garage.Bike(0);
        _garage.Step();
        // The bike did announce its paint, so the silence below comes from the set-up check and
        // not from a missing event.
        Assert.Equal([0], _garage.Paints);
        Assert.Empty(_sounds);

        // Gives the bike's set-up time to finish; until then a paint announcement is not sprayed.
        _garage.Run(0.2f);
        Events.UI.OnBikeColorChanged!(4);

        Assert.True(_paint.GameObject.ActiveSelf);
        Assert.Equal([Spray], _sounds);
    }

    [Fact]
    public void The_garage_effects_are_a_paint_spray_aimed_at_the_bike_and_the_upgrade_sparkle_both_off_until_asked_for()
    {
        MenuGarage menu;
        using (_garage.World.Engine.World.BeginBuild())
            menu = GarageEffects.Build(new GameObject("Bike Spot").Transform);

        Assert.NotNull(menu.paintVFX!.GetComponent<ParticleEffect>());
        Assert.NotNull(menu.upgradeVFX!.GetComponent<ParticleEffect>());
        Assert.False(menu.paintVFX.ActiveSelf);
        Assert.False(menu.upgradeVFX.ActiveSelf);
        // The bike spot stands at the origin, so this is the direction from the spray to a point
        // 0.75 above it.
        var toBike = new System.Numerics.Vector3(0f, 0.75f, 0f) - menu.paintVFX.Transform.Position;
        // For unit vectors the dot product is the cosine of the angle between them; above 0.99
        // means the spray points within about 8 degrees of the bike.
        Assert.True(System.Numerics.Vector3.Dot(System.Numerics.Vector3.Normalize(toBike), menu.paintVFX.Transform.Forward) > 0.99f);
    }

    private static Starts Effect(string name) => new GameObject(name).AddComponent<Starts>();

    /// <summary>An effect that counts how often it has been switched on.</summary>
    private sealed class Starts : Component
    {
        public int Count;

        /// <summary>
        /// Runs when the object goes from off to on, so activating an effect that is already active
        /// adds nothing.
        /// </summary>
        protected override void OnEnable() => Count++;
    }
}
