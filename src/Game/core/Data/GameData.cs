namespace ThrottleRush;

/// <summary>The player's profile, progress and settings. Field order is the save file's key order.</summary>
public sealed class GameData
{
    public int sessionCounter;
    public string playerName = "";
    public double cash;
    public int shields;
    public int nos;
    public double highScore;
    public int currentBikeIndex;
    public int currentCharacterIndex;
    public int currentAttireIndex;
    public int currentLevel;
    public int currentPaintIndex;
    public int currentDecalIndex;
    public SpeedUnit speedUnit;
    public Env currentEnv;
    public bool adsRemoved;
    public bool vibrations;
    public float musicVolume;
    public float sfxVolume;
    public float bonusProgress;

    // FTUE Variables
    public int ftueSteps;
    public bool isFtueCompleted;
    public bool freeNitro;
    public bool paidNitro;
    public bool freeShield;
    public bool paidShield;
    public bool newBikesOffer;
    public bool dailyReward;
    public bool mysteryBox;
    public bool paintReward;
    public bool decalReward;
    public bool bonusReward;
    public bool starterBundle;
    public bool rateUs;
    public int rewardIndex;
    public bool isPaintTut;
    public bool isDecalTut;

    /// <summary>Levels (counted from 1) at which the first-time bike offer was shown; this run only, never saved.</summary>
    public static Dictionary<int, bool> bikesOfferShownPerLevel = [];

    /// <summary>Copies every field but ftueSteps from the other record.</summary>
    public void CopyDataFrom(GameData other)
    {
        var steps = ftueSteps;
        foreach (var field in typeof(GameData).GetFields(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public))
            field.SetValue(this, field.GetValue(other));
        ftueSteps = steps;
    }
}
