/*
 * Draws one calendar day from the shared daily-reward record, on enabling, on the update event and
 * on entering the DailyReward state; it only shows the claim and never makes it.
 */
using Engine.Objects;

namespace ThrottleRush;

/// <summary>One day's tile of the daily-reward calendar: its selected look while it is the day to claim now, its claimed look once claimed.</summary>
public sealed class DailyRewardButton : Component
{
    public int dayIndex;
    public List<GameObject> selectedState = [];
    public List<GameObject> claimedState = [];

    protected override void OnEnable()
    {
        Events.Generic.OnGameStateChanged += HandleOnGameStateChanged;
        Events.UI.OnDailyRewardUIUpdated += PopulateUI;
        PopulateUI();
    }

    protected override void OnDisable()
    {
        Events.Generic.OnGameStateChanged -= HandleOnGameStateChanged;
        Events.UI.OnDailyRewardUIUpdated -= PopulateUI;
    }

    private void HandleOnGameStateChanged(GameState gameState)
    {
        // The wait may have run out while the tile stayed enabled, so entering the state draws it
        // again.
        if (gameState == GameState.DailyReward)
            PopulateUI();
    }

    public void PopulateUI()
    {
        var record = DataManager.Instance.dailyRewardData;
        var claimed = record.GetReward(dayIndex).isClaimed;
        // The wait is checked last, so only the current, unclaimed day's tile asks for it.
        var selected = record.currentDay == dayIndex && !claimed && DailyClaim.WaitIsOver(record);
        foreach (var go in selectedState)
            go.SetActive(selected);
        foreach (var go in claimedState)
            go.SetActive(claimed);
    }
}
