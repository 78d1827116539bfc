/*
 * Checks the game's content catalogues and the saved records that are read alongside them. Most
 * tests take the set from DataFixture.Content and hold it to the counts, order and ranges they
 * expect, so an edit to the content that breaks one of these fails here. The loading test instead
 * works on a temporary copy of the default folder and spoils it step by step. The rest cover reads
 * outside a list, which give a default or the nearest valid index instead of an exception.
 */
using Game.Tests.Support;
using ThrottleRush;
using ThrottleRush.Content;
using ThrottleRush.Data;

namespace Game.Tests.Data;

public sealed class CataloguesTests
{
    private readonly Catalogues _content = DataFixture.Content();

    [Fact]
    public void The_bike_catalogue_offers_five_bikes_the_way_the_garage_expects()
    {
        var bikes = _content.Bikes.bikes;
        Assert.Equal(5, bikes.Count);
        // The order counts as well as the mix: the two ad bikes sit at indexes 2 and 3, where the
        // next lines look up their ad counts.
        Assert.Equal([UnlockType.Free, UnlockType.Cash, UnlockType.Ad, UnlockType.Ad, UnlockType.Cash], bikes.Select(b => b.unlockType));
        Assert.Equal(1, bikes[2].maxAdValue);
        Assert.Equal(2, bikes[3].maxAdValue);
        Assert.All(bikes, b => Assert.False(string.IsNullOrWhiteSpace(b.name)));
        Assert.All(bikes.Where(b => b.unlockType == UnlockType.Cash), b => Assert.True(b.price > 0));
    }

    [Fact]
    public void Stat_tables_have_six_levels_in_range_and_top_speeds_span_the_ride()
    {
        foreach (var bike in _content.Bikes.bikes)
        {
            var stats = bike.bikeStats;
            Assert.Equal(6, stats.levelUpCosts.Length);
            Assert.Equal(6, stats.maxSpeed.Length);
            Assert.All(stats.levelUpCosts, c => Assert.InRange(c, 0, 9000));
            Assert.All(stats.maxSpeed, s => Assert.InRange(s, 0, 490));
            Assert.All(stats.handling, s => Assert.InRange(s, 0, 160));
            Assert.All(stats.braking, s => Assert.InRange(s, 0, 122));
            // Compares the table with its sorted self, so speed may stay level but must not drop
            // from one upgrade to the next.
            Assert.Equal(stats.maxSpeed.Order(), stats.maxSpeed);
        }
        // Halves the table values to get the speeds checked here. The bounds below put the lowest
        // table value at 100 to 120 and the highest at 230 to 250, much tighter than the 490
        // allowed for a single entry above.
        var topSpeeds = _content.Bikes.bikes.SelectMany(b => b.bikeStats.maxSpeed).Select(s => s * 0.5f).ToList();
        Assert.InRange(topSpeeds.Min(), 50, 60);
        Assert.InRange(topSpeeds.Max(), 115, 125);
    }

    [Fact]
    public void The_daily_calendar_has_seven_days_one_without_cash_and_owned_lists_fit_the_catalogues()
    {
        var days = _content.DailyRewards.rewards;
        Assert.Equal(7, _content.DailyRewards.GetRewardCount());
        Assert.Single(days, d => d.cash == 0);
        Assert.Contains(days, d => d.shields > 0);
        Assert.Contains(days, d => d.nos > 0);

        var owned = _content.Customization;
        // The owned lists and the default colours need one entry per bike, so a bike added to the
        // catalogue must be added to them as well.
        Assert.Equal(_content.Bikes.bikes.Count, owned.bikes.Count);
        Assert.All(owned.bikes, b => Assert.Equal(9, b.colors.Count));
        // One distinct count means that the bikes all have the same number of decals, whatever
        // that number is.
        Assert.Single(owned.bikes.Select(b => b.decals.Count).Distinct());
        Assert.All(owned.bikes, b => Assert.True(b.colors[0] && b.decals[0]));
        Assert.True(owned.characters[0]);
        Assert.Equal(_content.Bikes.bikes.Count, _content.DefaultColors.colors.Length);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(7)]
    [InlineData(int.MaxValue)]
    public void A_day_outside_the_calendar_is_an_empty_reward_and_the_calendar_stays_as_it_is(int day)
    {
        // Seven days have the indexes 0 to 6, so -1 and 7 lie just outside either end.
        var reward = _content.DailyRewards.GetReward(day);

        Assert.Equal((0, 0, 0, false), (reward.cash, reward.shields, reward.nos, reward.isClaimed));
        // Still seven, so asking for a missing day does not add one.
        Assert.Equal(7, _content.DailyRewards.GetRewardCount());
    }

    [Fact]
    public void A_new_player_starts_with_a_small_stock_and_the_designer_defaults()
    {
        var player = _content.GameData;
        Assert.Equal("PLAYER", player.playerName);
        Assert.InRange(player.cash, 1, 2000);
        Assert.InRange(player.nos, 1, 5);
        Assert.InRange(player.shields, 1, 5);
        Assert.Equal(1f, player.musicVolume);
        Assert.Equal(1f, player.sfxVolume);
        Assert.True(player.vibrations);
    }

    [Fact]
    public void A_missing_catalogue_stops_the_start_naming_the_file()
    {
        var folder = Directory.CreateTempSubdirectory("catalogues").FullName;
        // Works on copies, so that the files in the default folder are left alone by the damage
        // done below.
        foreach (var file in Directory.GetFiles(Catalogues.DefaultFolder))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        // This is well-formed JSON with a number where the name should be text, so a mismatch of
        // types must also surface as a ContentException that names the file.
        File.WriteAllText(Path.Combine(folder, "bikes.json"), "{\"bikes\": [ {\"name\": 3} ]}");

        var error = Assert.Throws<ContentException>(() => Catalogues.Load(folder));
        Assert.Contains("bikes.json", error.Message);

        File.Delete(Path.Combine(folder, "dailyRewards.json"));
        // Puts the good file back, leaving the missing dailyRewards.json as the only fault that
        // can be reported.
        File.WriteAllText(Path.Combine(folder, "bikes.json"), File.ReadAllText(Path.Combine(Catalogues.DefaultFolder, "bikes.json")));
        Assert.Contains("dailyRewards.json", Assert.Throws<ContentException>(() => Catalogues.Load(folder)).Message);
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void A_new_per_bike_record_has_only_the_first_bike_unlocked(int size, int expected)
    {
        var record = new BikeSaveData(size);
        Assert.Equal(expected, record.bikeData.Length);
        // Skipping the first entry also works for size 0, where nothing is left to check; reading
        // index 0 directly needs the guard further down.
        Assert.All(record.bikeData.Skip(1), e => Assert.True(e.isLocked));
        Assert.All(record.bikeData, e => Assert.Equal(0, e.powerIndex + e.accelIndex + e.handlingIndex + e.currentAdValue));
        if (size > 0)
            Assert.False(record.bikeData[0].isLocked);
    }

    [Fact]
    public void Reads_beyond_short_saved_lists_count_as_the_default()
    {
        var saves = new BikeSaveData(3);
        // Three entries have the indexes 0 to 2, so 4 is past the end and reads as a locked bike.
        Assert.True(saves.Get(4).isLocked);
        // Two ways of running past a list: here the bike itself has no entry, while on the next
        // line bike 0 exists but has only nine colours. Both count as not owned.
        Assert.False(new BikesCustomizationData().GetBikeCustomization(7).OwnsColor(0));
        Assert.False(_content.Customization.GetBikeCustomization(0).OwnsColor(42));
        // With five bikes the valid indexes are 0 to 4, so 99 comes down to 4 and -3 goes up to 0.
        Assert.Equal(4, _content.Bikes.ClampIndex(99));
        Assert.Equal(0, _content.Bikes.ClampIndex(-3));
        Assert.Empty(GameData.bikesOfferShownPerLevel);
    }
}
