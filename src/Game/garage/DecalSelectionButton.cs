namespace ThrottleRush;

/// <summary>
/// A decal's button in the garage's decal tab; decals are owned per bike, and the tab shows the current bike.
/// As the tab closes it takes back a decal previewed but not bought.
/// </summary>
public sealed class DecalSelectionButton : ItemSelectionButton
{
    private const float RevertDelay = 0.2f;

    protected override List<bool> Flags => Owned.GetBikeCustomization(Data.currentBikeIndex).decals;

    protected override int ChosenIndex => Data.currentDecalIndex;

    protected override void OnEnable()
    {
        Events.UI.OnBikeDecalChanged += HandleOnBikeDecalChangedEvent;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        Events.UI.OnBikeDecalChanged -= HandleOnBikeDecalChangedEvent;
        if (CoroutineRunner.HasInstance)
            CoroutineRunner.Instance.WaitForTimeDelayAndExecute(TakeBackPreview, RevertDelay);
    }

    public void BuyDecal(bool isAD) => Buy(isAD, UnlockDecal);

    private void UnlockDecal()
    {
        if (!Own())
            return;
        Events.UI.OnBikeDecalChanged?.Invoke(index);
        Events.Generic.OnCurrencyUpdated?.Invoke();
    }

    // The choice as it stands by then.
    private void TakeBackPreview() => Events.UI.OnBikeDecalChanged?.Invoke(Data.currentDecalIndex);

    private void HandleOnBikeDecalChangedEvent(int decal) => PopulateUI(decal);
}
