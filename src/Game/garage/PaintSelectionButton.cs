namespace ThrottleRush;

/// <summary>A paint's button in the garage's paint tab; paints are owned per bike, and the tab shows the current bike.</summary>
public sealed class PaintSelectionButton : ItemSelectionButton
{
    protected override List<bool> Flags => Owned.GetBikeCustomization(Data.currentBikeIndex).colors;

    protected override int ChosenIndex => Data.currentPaintIndex;

    protected override void OnEnable()
    {
        Events.UI.OnBikeColorChanged += HandleOnColorChangedEvent;
        base.OnEnable();
    }

    protected override void OnDisable() => Events.UI.OnBikeColorChanged -= HandleOnColorChangedEvent;

    public void BuyPaint(bool isAD) => Buy(isAD, UnlockPaint);

    // Through the announcement the bike wears the paint and takes it as the player's choice.
    private void UnlockPaint()
    {
        if (!Own())
            return;
        Events.UI.OnBikeColorChanged?.Invoke(index);
        Events.Generic.OnCurrencyUpdated?.Invoke();
    }

    private void HandleOnColorChangedEvent(int paint) => PopulateUI(paint);
}
