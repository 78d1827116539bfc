/*
 * Pins the exact text that RecordJson.Write gives for small record types, and what Read and Apply
 * do with such text. The nested classes are those records, and several initial values differ from
 * the type's default so that a skipped, reset or overwritten field shows up. Write tests compare
 * whole strings, so field order, number form and spacing all count. Apply tests fill an existing
 * record, then check the fields named in the text and those left out; where Apply must throw, the
 * record must also be as it was before the call.
 */
using System.Globalization;
using System.Text.Json;
using Engine.Rendering;
using Engine.Serialization;

namespace Engine.Tests.Serialization;

public class RecordJsonTests
{
    public class BikeProgress
    {
        /// <summary>
        /// Starts true, so an element built from text that omits the key can be told from one whose
        /// initialiser never ran.
        /// </summary>
        public bool isLocked = true;
        public bool isAcknowledged;
        public int powerIndex;
        public int accelIndex;
        public int handlingIndex;
        public int currentAdValue;
    }

    public class BikeProgressFile
    {
        public BikeProgress[] bikeData = [];
        public int curBikeIndex;
    }

    public class Numbers
    {
        public float single;
        public double dbl;
    }

    public class Laps
    {
        public List<Numbers> laps = [];
        public Color tint;
    }

    /// <summary>
    /// Kph is 0, Mph 1 and Knots 7. The gap shows that the text holds the enum's value, not its
    /// position, which would be 2 for Knots.
    /// </summary>
    public enum Unit { Kph, Mph, Knots = 7 }

    public class Profile
    {
        public int sessionCounter;
    }

    /// <summary>
    /// Mixes fields that reach the text with members that must stay out of it: a static field, a
    /// [NonSerialized] one, a private one without [SavedField], and the properties.
    /// </summary>
    public class FullProfile : Profile
    {
        public static int created = 1;
        public string? playerName;
        [NonSerialized] public int scratch = 5;
        public Unit speedUnit = Unit.Knots;
        /// <summary>
        /// 1L &lt;&lt; 40 is 1099511627776, far above the int maximum of 2147483647, so a path
        /// through 32 bits would lose it.
        /// </summary>
        public long cash = 1L << 40;
        [SavedField] private int privateLevel = 3;
        private readonly int hiddenLevel = 4;
        public List<bool>? characters;
        public Profile? nested;

        /// <summary>
        /// Gives the tests a view of the private field. The text uses the field's name,
        /// privateLevel, and has no key for this property.
        /// </summary>
        public int PrivateLevel { get => privateLevel; set => privateLevel = value; }
        public int HiddenLevel => hiddenLevel;
    }

    public class Appearance
    {
        public Color color;
        public int colorIndex;
        public int decalIndex;
    }

    public class Customisation
    {
        public List<BikeProgress> bikes = [];
        public bool[] flags = [];
        public Profile nested = new();
    }

    /// <summary>
    /// Builds a new record on each call, so no test sees another's changes. The two elements differ
    /// in isLocked, which makes a swap visible.
    /// </summary>
    private static BikeProgressFile TwoBikes() =>
        new() { bikeData = [new BikeProgress { isLocked = false }, new BikeProgress()] };

    [Fact]
    public void Writes_the_per_bike_file_exactly()
    {
        Assert.Equal(
            """{"bikeData":[{"isLocked":false,"isAcknowledged":false,"powerIndex":0,"accelIndex":0,"handlingIndex":0,"currentAdValue":0},{"isLocked":true,"isAcknowledged":false,"powerIndex":0,"accelIndex":0,"handlingIndex":0,"currentAdValue":0}],"curBikeIndex":0}""",
            RecordJson.Write(TwoBikes()));
    }

    [Fact]
    public void Writes_base_fields_first_in_declaration_order_and_only_saved_fields()
    {
        // The null members are not written as null: playerName becomes "", characters becomes [],
        // and nested becomes an object holding Profile's initial values.
        Assert.Equal(
            """{"sessionCounter":0,"playerName":"","speedUnit":7,"cash":1099511627776,"privateLevel":3,"characters":[],"nested":{"sessionCounter":0}}""",
            RecordJson.Write(new FullProfile()));
    }

    /// <summary>
    /// Each row pairs a value with its shortest text that reads back to the same value. 0.1f must
    /// give 0.1, not the 0.10000000149011612 it shows once widened to double, and float.Epsilon,
    /// about 1.4E-45, needs only 1E-45.
    /// </summary>
    [Theory]
    [InlineData(0.1f, "0.1", 0.1, "0.1")]
    [InlineData(1e-7f, "1E-07", 123456.789, "123456.789")]
    [InlineData(float.MaxValue, "3.4028235E+38", 1500.0, "1500")]
    [InlineData(-2.5f, "-2.5", double.MaxValue, "1.7976931348623157E+308")]
    [InlineData(float.Epsilon, "1E-45", 1.0 / 3.0, "0.3333333333333333")]
    public void Floats_are_shortest_invariant_and_read_back_exactly(float single, string singleText, double dbl, string dblText)
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes a decimal comma, so formatting by the current culture would turn 0.1 into
        // 0,1 and break the JSON.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            // Checks the premise: if this culture came with a decimal point, the rest would pass
            // without proving anything.
            Assert.Equal(",", CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator);
            var json = RecordJson.Write(new Numbers { single = single, dbl = dbl });
            Assert.Equal($$"""{"single":{{singleText}},"dbl":{{dblText}}}""", json);

            var back = RecordJson.Read<Numbers>(json);
            Assert.Equal(single, back.single);
            Assert.Equal(dbl, back.dbl);
        }
        finally
        {
            // Runs even when an assertion fails, so the German culture does not leak into whatever
            // runs next on this thread.
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// 1e39 fits a double but not a float, whose limit is about 3.4E38; 1e400 is beyond a double
    /// too. In the last row a valid single comes before the bad dbl, so assigning fields while
    /// reading would leave 0.5 in the record.
    /// </summary>
    [Theory]
    [InlineData("""{"single":1e39}""", "single")]
    [InlineData("""{"single":-1e39}""", "single")]
    [InlineData("""{"dbl":1e400}""", "dbl")]
    [InlineData("""{"single":0.5,"dbl":-1e400}""", "dbl")]
    public void A_number_beyond_its_fields_finite_range_throws_naming_the_field_and_changes_nothing(string json, string field)
    {
        var record = new Numbers { single = 2, dbl = 3 };

        var error = Assert.ThrowsAny<JsonException>(() => RecordJson.Apply(json, record));

        Assert.StartsWith($"'{field}' cannot hold", error.Message);
        Assert.Equal((2f, 3.0), (record.single, record.dbl));
    }

    [Fact]
    public void A_value_json_cannot_hold_stops_the_write_naming_its_field()
    {
        // Assert.Throws accepts exactly ArgumentException, not a derived type. The message has to
        // open with the path to the bad value, built from field names and zero-based list indexes,
        // so laps[1] is the second lap.
        string Fault(object record) => Assert.Throws<ArgumentException>(() => RecordJson.Write(record)).Message;

        Assert.StartsWith("'single' holds NaN", Fault(new Numbers { single = float.NaN }));
        Assert.StartsWith("'laps[1].dbl' holds -Infinity", Fault(new Laps { laps = [new(), new() { dbl = double.NegativeInfinity }] }));
        Assert.StartsWith("'tint.g' holds Infinity", Fault(new Laps { tint = new Color(0, float.PositiveInfinity, 0) }));
    }

    [Fact]
    public void Apply_overwrites_only_the_keys_the_text_holds()
    {
        var record = new FullProfile { sessionCounter = 9, playerName = "ANNA" };
        // Keeps the reference, so that the Same check below can tell filling the existing object
        // from replacing it.
        var nested = record.nested = new Profile { sessionCounter = 2 };

        // hiddenLevel, scratch and created name members that are not saved, and unknown names none
        // at all; each is passed over without an error, even with an array and an object as its
        // value. sessionCounter and cash are absent and must keep 9 and 1L << 40.
        RecordJson.Apply("""{"playerName":"José","speedUnit":1,"privateLevel":8,"hiddenLevel":9,"scratch":1,"created":2,"nested":{"sessionCounter":6},"unknown":[1,{"x":2}]}""", record);

        Assert.Equal(9, record.sessionCounter);
        Assert.Equal("José", record.playerName);
        Assert.Equal(Unit.Mph, record.speedUnit);
        Assert.Equal(1L << 40, record.cash);
        Assert.Equal(8, record.PrivateLevel);
        Assert.Equal(4, record.HiddenLevel);
        Assert.Equal(5, record.scratch);
        Assert.Equal(1, FullProfile.created);
        Assert.Same(nested, record.nested);
        Assert.Equal(6, nested.sessionCounter);
    }

    /// <summary>
    /// Lengths 1 and 4 lie below and above the three bikes and two flags already in the record, so
    /// the collections must both shrink and grow.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void A_list_in_the_text_replaces_the_whole_list_with_fresh_elements(int length)
    {
        var old = new BikeProgress { isLocked = false, accelIndex = 4 };
        // nested starts null, so the empty object in the text has to create one.
        var record = new Customisation { bikes = [old, new BikeProgress(), new BikeProgress()], flags = [true, true], nested = null! };
        var bikes = string.Join(",", Enumerable.Repeat("""{"powerIndex":2}""", length));
        var flags = string.Join(",", Enumerable.Repeat("false", length));

        RecordJson.Apply($$$"""{"bikes":[{{{bikes}}}],"flags":[{{{flags}}}],"nested":{}}""", record);

        Assert.Equal(length, record.bikes.Count);
        // The text gives only powerIndex, so isLocked must be true from the initialiser. Reusing
        // the old element would leave isLocked false and accelIndex 4.
        Assert.All(record.bikes, b => Assert.Equivalent(new BikeProgress { powerIndex = 2 }, b, strict: true));
        Assert.DoesNotContain(old, record.bikes);
        Assert.Equal(Enumerable.Repeat(false, length), record.flags);
        Assert.NotNull(record.nested);
    }

    /// <summary>
    /// Rows cover empty, cut-off and trailing text, a wrong root, and values of the wrong kind or
    /// range, such as 3000000000 for an int. Where an empty bikeData comes before a bad
    /// curBikeIndex, a reader that assigned as it went would have lost both bikes before failing.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(" \t\r\n")]
    [InlineData("""{"curBikeIndex":1""")]
    [InlineData("""{"curBikeIndex":1} {}""")]
    [InlineData("""[]""")]
    [InlineData("""{"bikeData":[],"curBikeIndex":"1"}""")]
    [InlineData("""{"bikeData":[],"curBikeIndex":1.5}""")]
    [InlineData("""{"bikeData":[],"curBikeIndex":3000000000}""")]
    [InlineData("""{"bikeData":[{"isLocked":0}]}""")]
    [InlineData("""{"bikeData":{"isLocked":false}}""")]
    [InlineData("""{"bikeData":[null]}""")]
    public void Malformed_or_mistyped_text_throws_and_changes_nothing(string json)
    {
        var record = TwoBikes();
        // The record type has no value equality, so its written text serves as the snapshot to
        // compare.
        var before = RecordJson.Write(record);

        var error = Assert.ThrowsAny<JsonException>(() => RecordJson.Apply(json, record));

        Assert.False(string.IsNullOrWhiteSpace(error.Message));
        Assert.Equal(before, RecordJson.Write(record));
    }

    [Fact]
    public void Colours_round_trip_as_rgba_and_the_pretty_form_has_one_member_a_line()
    {
        var appearance = new Appearance { color = new Color(0.25f, 0.1f, 1f, 0.75f), colorIndex = 3, decalIndex = 2 };

        var pretty = RecordJson.Write(appearance, pretty: true);

        // A raw string literal takes its line breaks from the source file, so they are turned into
        // \n, the break the pretty form uses on every platform.
        Assert.Equal(
            """
            {
              "color": {
                "r": 0.25,
                "g": 0.1,
                "b": 1,
                "a": 0.75
              },
              "colorIndex": 3,
              "decalIndex": 2
            }
            """.ReplaceLineEndings("\n"),
            pretty);
        Assert.Equivalent(appearance, RecordJson.Read<Appearance>(pretty), strict: true);
        Assert.Equal("""{"color":{"r":0.25,"g":0.1,"b":1,"a":0.75},"colorIndex":3,"decalIndex":2}""", RecordJson.Write(appearance));
    }
}
