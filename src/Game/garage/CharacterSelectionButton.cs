namespace ThrottleRush;

/// <summary>
/// A rider's button in the garage's rider tab; a rider once bought is owned for every bike. As the tab closes it
/// takes back a rider previewed but not bought.
/// </summary>
public sealed class CharacterSelectionButton : ItemSelectionButton
{
    protected override List<bool> Flags => Owned.characters;

    protected override int ChosenIndex => Data.currentCharacterIndex;

    protected override void OnEnable()
    {
        Events.UI.OnBikeCharacterChanged += HandleOnBikeCharacterChangedEvent;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        Events.UI.OnBikeCharacterChanged -= HandleOnBikeCharacterChangedEvent;
        if (DataManager.HasInstance)
            Events.UI.OnBikeCharacterChanged?.Invoke(Data.currentCharacterIndex);
    }

    public void BuyCharacter(bool isAD) => Buy(isAD, UnlockCharacter);

    private void UnlockCharacter()
    {
        if (!Own())
            return;
        Data.currentCharacterIndex = index;
        Events.UI.OnBikeCharacterChanged?.Invoke(index);
        Events.Generic.OnCurrencyUpdated?.Invoke();
        Events.Generic.OnUpdateStats?.Invoke();
    }

    private void HandleOnBikeCharacterChangedEvent(int rider) => PopulateUI(rider);
}
