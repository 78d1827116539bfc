/*
 * Follows a bike's appearance file through the two moments at which it is handled. Building a bike
 * through the fixture reads the file, or writes one if it is missing or unreadable; the first Step
 * afterwards shows paint and decal and corrects stored values that do not hold. Tests therefore
 * plant the file and set ownership before calling Bike, and check before or after Step depending
 * on which moment they mean. The file helpers are static and go by bike index, while ownership,
 * game state and the recorded Paints and Decals belong to the fixture built for the test.
 */
using System.Text;
using Engine.Rendering;
using Engine.Runtime;

namespace Game.Tests.Garage;

/// <summary>The per-bike appearance file: written when missing, read whole, checked against what the player owns.</summary>
public sealed class AppearanceFileTests : IDisposable
{
    /// <summary>
    /// Also the colour of paint 2 in the table, so a file with blue and index 2 agrees with itself.
    /// </summary>
    private static readonly Color Blue = new(0f, 0f, 1f, 1f);

    private readonly AppearanceFixture _garage = new();

    public void Dispose() => _garage.Dispose();

    [Fact]
    public void A_bike_with_no_file_writes_one_at_once_pretty_printed_with_its_default_colour_and_paints_nothing_yet()
    {
        // No Step follows in this test: the file has to be there as soon as the bike is built, and
        // the material still has its grey.
        var bike = _garage.Bike(2);

        var bytes = File.ReadAllBytes(AppearanceFixture.FileOf(2));
        Assert.False(bytes is [0xEF, 0xBB, 0xBF, ..], "no byte-order mark");
        // Trimming keeps the depth of indentation and a carriage return out of the comparison;
        // only the breaks and the order of members count.
        var lines = Encoding.UTF8.GetString(bytes).Split('\n').Select(l => l.Trim()).ToArray();
        Assert.Equal(["{", "\"color\": {"], lines[..2]);
        Assert.StartsWith("\"r\": ", lines[2]);
        Assert.StartsWith("\"g\": ", lines[3]);
        Assert.StartsWith("\"b\": ", lines[4]);
        Assert.StartsWith("\"a\": ", lines[5]);
        Assert.Equal(["},", "\"colorIndex\": 0,", "\"decalIndex\": 0", "}"], lines[6..]);
        Assert.Equal((_garage.DefaultColor(2), 0, 0), AppearanceFixture.Stored(2));
        Assert.Equal(Color.Gray, bike.mat!.Color);
    }

    [Fact]
    public void A_file_of_the_defaults_shows_the_default_colour_and_no_decal_one_frame_after_the_bike_appears()
    {
        AppearanceFixture.WriteFile(1, Json(_garage.DefaultColor(1), 0, 0));
        var bike = _garage.Bike(1);

        _garage.Step();

        Assert.Equal(_garage.DefaultColor(1), bike.mat!.Color);
        Assert.Null(AppearanceFixture.DecalOn(bike));
        // Applying the default still counts as one paint, recorded with index 0.
        Assert.Equal([0], _garage.Paints);
        Assert.Equal(0, _garage.Game.currentPaintIndex);
    }

    /// <summary>
    /// The first two rows show that the index decides: without "color", index 2 still gives blue,
    /// and without "colorIndex", the stored blue gives way to the default.
    /// </summary>
    public static TheoryData<string, bool, int, int> MissingMembers => new()
    {
        // The member left out, then what the bike shows and the file holds one frame on: paint 2's blue or the default colour.
        { "color", true, 2, 3 },
        { "colorIndex", false, 0, 3 },
        { "decalIndex", true, 2, 0 },
    };

    [Theory]
    [MemberData(nameof(MissingMembers))]
    public void A_member_missing_from_the_file_keeps_a_new_records_value(string missing, bool blue, int colorIndex, int decalIndex)
    {
        // Paint 2 must be owned by bike 0, or it would be turned down for that reason and hide
        // what the missing member does.
        _garage.OwnPaint(0, 2);
        var members = new Dictionary<string, string>
        {
            ["color"] = "\"color\": {\"r\": 0, \"g\": 0, \"b\": 1, \"a\": 1}",
            ["colorIndex"] = "\"colorIndex\": 2",
            ["decalIndex"] = "\"decalIndex\": 3",
        };
        members.Remove(missing);
        AppearanceFixture.WriteFile(0, "{" + string.Join(", ", members.Values) + "}");
        var bike = _garage.Bike(0);

        _garage.Step();

        var expected = blue ? Blue : _garage.DefaultColor(0);
        Assert.Equal(expected, bike.mat!.Color);
        // Decal 0 stands for no decal, hence the null.
        Assert.Equal(decalIndex == 0 ? null : _garage.Data.decalsData.GetDecal(decalIndex), AppearanceFixture.DecalOn(bike));
        Assert.Equal((expected, colorIndex, decalIndex), AppearanceFixture.Stored(0));
    }

    [Fact]
    public void Members_the_file_should_not_have_are_ignored()
    {
        _garage.OwnPaint(0, 2);
        // Unknown members sit both at the top level and inside "color", one of them an array, so
        // they must be skipped at either depth.
        AppearanceFixture.WriteFile(0, """
            {"finish": "gloss", "color": {"r": 0, "g": 0, "b": 1, "a": 1, "shine": 0.5}, "colorIndex": 2, "layers": [1, 2], "decalIndex": 3}
            """);
        var bike = _garage.Bike(0);

        _garage.Step();

        Assert.Equal(Blue, bike.mat!.Color);
        Assert.Same(_garage.Data.decalsData.GetDecal(3), AppearanceFixture.DecalOn(bike));
        Assert.Equal(2, _garage.Game.currentPaintIndex);
        // The planted text held "finish", so its absence shows that the file has been written
        // again from the record.
        Assert.DoesNotContain("finish", AppearanceFixture.ReadFile(0));
    }

    /// <summary>
    /// In order: a missing closing brace, two blank texts, a null and an array where an object
    /// belongs, a word and a fraction for a whole number, and a number beyond float. The first
    /// holds good members, yet none of them may be used.
    /// </summary>
    [Theory]
    [InlineData("{\"colorIndex\": 2, \"decalIndex\": 3")]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("null")]
    [InlineData("[2, 3]")]
    [InlineData("{\"colorIndex\": \"two\"}")]
    [InlineData("{\"colorIndex\": 2.5}")]
    [InlineData("{\"color\": {\"r\": 1e60}}")]
    public void An_unreadable_file_is_kept_aside_and_the_bike_starts_again_from_its_defaults(string text)
    {
        _garage.OwnPaint(0, 2);
        AppearanceFixture.WriteFile(0, text);
        using var log = Log.Capture();

        var bike = _garage.Bike(0);

        // Checked before the Step: the copy aside and the fresh default file are both made while
        // the bike is built.
        Assert.Equal((_garage.DefaultColor(0), 0, 0), AppearanceFixture.Stored(0));
        var aside = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(AppearanceFixture.FileOf(0))!, "bike_0_properties.json.corrupt-*"));
        Assert.Equal(text, File.ReadAllText(aside));
        Assert.True(log.Contains("bike_0_properties.json"), string.Join("\n", log.Lines));

        _garage.Step();

        Assert.Equal(_garage.DefaultColor(0), bike.mat!.Color);
        Assert.Null(AppearanceFixture.DecalOn(bike));
    }

    /// <summary>
    /// Index 0 covers a file whose colour disagrees with its index: the stored pink (1, 0.4, 0.7)
    /// must give way to the default.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(9)]
    [InlineData(-1)]
    [InlineData(0)]
    public void A_stored_paint_that_is_not_owned_or_not_in_the_table_gives_the_default_colour_and_the_file_is_corrected(int stored)
    {
        AppearanceFixture.WriteFile(3, Json(new Color(1f, 0.4f, 0.7f), stored, 0));
        var bike = _garage.Bike(3);

        // Reading alone leaves the file as it was; the correction comes with the frame that
        // paints.
        Assert.Equal(stored, AppearanceFixture.Stored(3).ColorIndex);
        _garage.Step();

        Assert.Equal(_garage.DefaultColor(3), bike.mat!.Color);
        Assert.Equal((_garage.DefaultColor(3), 0, 0), AppearanceFixture.Stored(3));
        Assert.Equal(0, _garage.Game.currentPaintIndex);
    }

    [Fact]
    public void A_saved_list_too_short_for_the_stored_paint_counts_it_as_not_owned()
    {
        // With two entries, index 5 is past the end of the list and must read as not owned rather
        // than throw.
        _garage.Data.bikesCustomizationData.GetBikeCustomization(1).colors = [true, true];
        AppearanceFixture.WriteFile(1, Json(Blue, 5, 0));
        var bike = _garage.Bike(1);

        _garage.Step();

        Assert.Equal(_garage.DefaultColor(1), bike.mat!.Color);
        Assert.Equal(0, AppearanceFixture.Stored(1).ColorIndex);
    }

    [Theory]
    [InlineData(42)]
    [InlineData(7)]
    public void A_stored_decal_beyond_the_catalogue_is_no_decal(int stored)
    {
        AppearanceFixture.WriteFile(0, Json(_garage.DefaultColor(0), 0, stored));
        var bike = _garage.Bike(0);

        _garage.Step();

        Assert.Null(AppearanceFixture.DecalOn(bike));
        Assert.Equal(0, AppearanceFixture.Stored(0).DecalIndex);
    }

    /// <summary>
    /// Decals differ from paints here: an unowned one is shown from the file, but the game's
    /// current index stays 0 and no decal is recorded.
    /// </summary>
    [Fact]
    public void A_stored_decal_preview_is_shown_by_the_next_bike_although_it_is_not_owned()
    {
        AppearanceFixture.WriteFile(4, Json(_garage.DefaultColor(4), 0, 5));
        var bike = _garage.Bike(4);

        _garage.Step();

        Assert.Same(_garage.Data.decalsData.GetDecal(5), AppearanceFixture.DecalOn(bike));
        Assert.Equal(0, _garage.Game.currentDecalIndex);
        Assert.Empty(_garage.Decals);
    }

    /// <summary>
    /// Bike 9 has no catalogue entry to take a default colour from, so white is used and written.
    /// Paint 2 falls to 0 as not owned, while the stored decal 1 is kept.
    /// </summary>
    [Fact]
    public void A_bike_beyond_the_catalogue_owns_nothing_and_is_drawn_white()
    {
        AppearanceFixture.WriteFile(9, Json(Blue, 2, 1));
        var bike = _garage.Bike(9);

        _garage.Step();

        Assert.Equal(Color.White, bike.mat!.Color);
        Assert.Equal((Color.White, 0, 1), AppearanceFixture.Stored(9));
    }

    /// <summary>
    /// Invariant culture keeps the decimal point, since a comma would break the JSON. With $$,
    /// single braces are literal and double ones insert values.
    /// </summary>
    private static string Json(Color c, int colorIndex, int decalIndex) => string.Create(System.Globalization.CultureInfo.InvariantCulture,
        $$"""{"color": {"r": {{c.R}}, "g": {{c.G}}, "b": {{c.B}}, "a": {{c.A}}}, "colorIndex": {{colorIndex}}, "decalIndex": {{decalIndex}}}""");
}
