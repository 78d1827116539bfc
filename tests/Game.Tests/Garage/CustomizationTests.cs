/*
 * Drives a bike's Customization through the static UI events and checks the body material, the
 * rider models, the bike's JSON file and the player's recorded choices. A bike from the fixture
 * sets itself up one frame after creation, so tests step once before they announce anything.
 * Showing something and choosing it are kept apart: an item that is not owned may be displayed
 * without becoming the player's choice.
 */
using Engine.Objects;
using Engine.Rendering;
using ThrottleRush;
using ThrottleRush.Content.Models;
using ThrottleRush.Content.Templates;

namespace Game.Tests.Garage;

/// <summary>A bike's appearance hearing the garage's paint, decal and rider announcements.</summary>
public sealed class CustomizationTests : IDisposable
{
    /// <summary>
    /// The colours of paints 2 and 5 in the catalogue, as the ownership test below expects them.
    /// </summary>
    private static readonly Color Blue = new(0f, 0f, 1f, 1f);
    private static readonly Color Pink = new(1f, 0.4f, 0.7f, 1f);

    private readonly AppearanceFixture _garage = new();

    public void Dispose() => _garage.Dispose();

    [Fact]
    public void One_frame_after_it_appears_a_bike_announces_the_players_rider_and_then_its_own_paint()
    {
        var order = new List<string>();
        Events.UI.OnBikeCharacterChanged += k => order.Add("rider " + k);
        Events.UI.OnBikeColorChanged += p => order.Add("paint " + p);
        _garage.Game.currentCharacterIndex = 2;
        _garage.Bike(0);

        // Creating the bike must announce nothing by itself. The ten extra frames further down
        // show that the set-up runs once and does not repeat.
        Assert.Empty(order);
        _garage.Step();

        Assert.Equal(["rider 2", "paint 0"], order);
        _garage.Step(10);
        Assert.Equal(2, order.Count);
    }

    [Fact]
    public void Every_enabling_announces_again()
    {
        var bike = _garage.Bike(0);
        _garage.Step();

        bike.GameObject.SetActive(false);
        _garage.Step();
        bike.GameObject.SetActive(true);
        _garage.Step();

        // One entry for each of the two enablings: paint 0 and rider 0 are announced again
        // although neither has changed.
        Assert.Equal([0, 0], _garage.Paints);
        Assert.Equal([0, 0], _garage.RidersShown);
    }

    [Fact]
    public void A_paint_that_is_not_owned_is_shown_and_stored_as_a_colour_but_the_next_bike_wears_the_owned_paint()
    {
        _garage.OwnPaint(0, 2);
        var bike = _garage.Bike(0);
        _garage.Step();
        Events.UI.OnBikeColorChanged!(2);
        Assert.Equal(2, _garage.Game.currentPaintIndex);

        Events.UI.OnBikeColorChanged(5);

        Assert.Equal(Pink, bike.mat!.Color);
        // The file now holds a colour and an index that disagree: pink is paint 5, while the index
        // stays at the owned paint 2. The next bike goes by the index, so it comes out blue and
        // writes blue back.
        Assert.Equal((Pink, 2, 0), AppearanceFixture.Stored(0));
        Assert.Equal(2, _garage.Game.currentPaintIndex);

        EngineObject.Destroy(bike.GameObject);
        _garage.Step();
        var again = _garage.Bike(0);
        _garage.Step();
        Assert.Equal(Blue, again.mat!.Color);
        Assert.Equal((Blue, 2, 0), AppearanceFixture.Stored(0));
    }

    [Fact]
    public void Choosing_the_default_paint_goes_back_to_the_bikes_own_colour()
    {
        _garage.OwnPaint(1, 3);
        var bike = _garage.Bike(1);
        _garage.Step();
        Events.UI.OnBikeColorChanged!(3);
        Assert.Equal(new Color(1f, 0f, 0f), bike.mat!.Color);

        // Paint 0 has no fixed colour of its own: it stands for the default colour listed for this
        // bike, so the expected value is looked up by bike index.
        Events.UI.OnBikeColorChanged(0);

        Assert.Equal(_garage.DefaultColor(1), bike.mat.Color);
        Assert.Equal((_garage.DefaultColor(1), 0, 0), AppearanceFixture.Stored(1));
        Assert.Equal(0, _garage.Game.currentPaintIndex);
    }

    [Fact]
    public void A_decal_is_laid_on_the_body_as_its_decal_texture_and_recorded_as_the_players_choice_only_when_owned()
    {
        _garage.OwnDecal(0, 2);
        var bike = _garage.Bike(0);
        _garage.Step();

        Events.UI.OnBikeDecalChanged!(2);
        Assert.Same(_garage.Data.decalsData.GetDecal(2), AppearanceFixture.DecalOn(bike));
        Assert.Equal(2, _garage.Game.currentDecalIndex);

        Events.UI.OnBikeDecalChanged(4);
        Assert.Same(_garage.Data.decalsData.GetDecal(4), AppearanceFixture.DecalOn(bike));
        // Unlike the paint index, the stored decal index follows a decal that is not owned: the
        // file says 4 while the player's choice stays at 2.
        Assert.Equal(4, AppearanceFixture.Stored(0).DecalIndex);
        Assert.Equal(2, _garage.Game.currentDecalIndex);

        Events.UI.OnBikeDecalChanged(0);
        Assert.Null(AppearanceFixture.DecalOn(bike));
        Assert.Equal(0, AppearanceFixture.Stored(0).DecalIndex);
    }

    /// <summary>
    /// The catalogue holds seven decals, so 7 is the first index past its end.
    /// </summary>
    [Theory]
    [InlineData(42)]
    [InlineData(7)]
    [InlineData(-3)]
    public void A_decal_beyond_the_catalogue_shows_no_decal_and_changes_no_choice(int decal)
    {
        var bike = _garage.Bike(0);
        _garage.Step();
        // Laying on a valid decal first makes the null check below prove that the texture was
        // taken off, not that it was missing from the start.
        Events.UI.OnBikeDecalChanged!(3);

        Events.UI.OnBikeDecalChanged(decal);

        Assert.Null(AppearanceFixture.DecalOn(bike));
        // Too high an index is stored as 0, but a negative one is stored as it came: 42 and 7 give
        // 0, -3 gives -3.
        Assert.Equal(decal < 0 ? decal : 0, AppearanceFixture.Stored(0).DecalIndex);
        Assert.Equal(0, _garage.Game.currentDecalIndex);
    }

    /// <summary>
    /// The fixture's bike has three rider models, 0 to 2, so 5 and -1 match none and all three must
    /// be hidden.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { false, true, false })]
    [InlineData(2, new[] { false, false, true })]
    [InlineData(5, new[] { false, false, false })]
    [InlineData(-1, new[] { false, false, false })]
    public void A_rider_announcement_shows_that_rider_model_alone_and_an_unknown_one_none(int rider, bool[] shown)
    {
        var bike = _garage.Bike(0);
        _garage.Step();

        Events.UI.OnBikeCharacterChanged!(rider);

        Assert.Equal(shown, bike.characters!.Select(c => c.ActiveSelf));
    }

    [Fact]
    public void Only_an_owned_rider_becomes_the_players_rider()
    {
        _garage.Bike(0);
        _garage.Step();
        // Rider 4 is made owned and 3 is not. Index 60 lies past the owned list and must leave the
        // choice at 4 without throwing. The bike has no model for rider 4, yet the choice is still
        // recorded.
        _garage.Data.bikesCustomizationData.characters[4] = true;

        Events.UI.OnBikeCharacterChanged!(3);
        Assert.Equal(0, _garage.Game.currentCharacterIndex);
        Events.UI.OnBikeCharacterChanged(4);
        Assert.Equal(4, _garage.Game.currentCharacterIndex);
        Events.UI.OnBikeCharacterChanged(60);
        Assert.Equal(4, _garage.Game.currentCharacterIndex);
    }

    [Fact]
    public void The_set_up_check_holds_from_the_delayed_set_up_until_a_tenth_of_a_second_after_the_colour_announcement()
    {
        // The flag is static, so it is read from the type and is shared by all bikes. The two runs
        // bracket the tenth of a second: still up after 0.05 s, down after 0.15 s.
        Assert.False(Customization.enableCheck);
        _garage.Bike(0);
        _garage.Step();
        Assert.True(Customization.enableCheck);

        _garage.Run(0.05f);
        Assert.True(Customization.enableCheck);
        _garage.Run(0.1f);
        Assert.False(Customization.enableCheck);
    }

    [Fact]
    public void A_bike_without_a_body_material_still_keeps_its_file_and_announces()
    {
        var bike = _garage.Bike(2, painted: false);
        // The file must exist as soon as the bike is created, before its first frame.
        Assert.True(File.Exists(AppearanceFixture.FileOf(2)));

        _garage.Step();
        Events.UI.OnBikeDecalChanged!(3);

        Assert.Null(bike.mat);
        Assert.Equal([0], _garage.Paints);
        Assert.Equal(3, AppearanceFixture.Stored(2).DecalIndex);
    }

    [Fact]
    public void Two_bikes_created_for_the_same_index_share_its_file_and_both_follow_every_announcement()
    {
        _garage.OwnPaint(1, 6);
        var first = _garage.Bike(1);
        var second = _garage.Bike(1);
        _garage.Step();

        Events.UI.OnBikeColorChanged!(6);

        Assert.Equal(new Color(1f, 0.5f, 0f), first.mat!.Color);
        Assert.Equal(new Color(1f, 0.5f, 0f), second.mat!.Color);
        Assert.Equal(6, AppearanceFixture.Stored(1).ColorIndex);
        // The pattern matches the file of any bike, so a single match also shows that the second
        // bike made no file of its own.
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(AppearanceFixture.FileOf(1))!, "bike_*_properties.json"));
    }

    [Fact]
    public void Every_player_bike_wears_its_appearance_on_a_decal_body_with_the_garages_riders_in_order()
    {
        var catalogue = _garage.Data.bikeData;
        // Has to come before the loop, which instantiates the prefab of each catalogue entry.
        BikeTemplates.Attach(catalogue);
        _garage.Game.currentCharacterIndex = 3;
        for (var i = 0; i < catalogue.bikes.Count; i++)
        {
            // The index is set before the bike is created, because the appearance takes its bike
            // from the garage's selection.
            GarageScreen.selectedBikeIndex = i;
            var root = catalogue.bikes[i].prefab!.Instantiate();
            _garage.Step();

            var customization = root.GetComponent<Customization>()!;
            Assert.Equal(DecalOverlay.ShaderName, customization.mat!.Shader);
            // Some renderer on the bike must use this very material, or changes to its colour and
            // decal would not be seen.
            Assert.Contains(Renderers(root), r => r.Material == customization.mat);
            Assert.Equal(_garage.DefaultColor(i), customization.mat.Color);
            Assert.Equal(RiderLooks.All.Select(l => "Rider " + l.Name), customization.characters!.Select(c => c.Name));
            // Lists the indices of the active riders, so [3] means that the player's rider is
            // shown and the others are hidden.
            Assert.Equal([3], customization.characters!.Select((c, k) => (c, k)).Where(p => p.c.ActiveSelf).Select(p => p.k));
            EngineObject.Destroy(root);
            _garage.Step();
        }
    }

    private static List<MeshRenderer> Renderers(GameObject root)
    {
        var renderers = new List<MeshRenderer>();
        root.GetComponentsInChildren(renderers, includeInactive: true);
        return renderers;
    }
}
