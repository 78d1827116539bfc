namespace Engine.Animation;

public enum AnimatorUpdateMode
{
    /// <summary>Runs on game time; stands still while the game clock is stopped.</summary>
    GameTime,
    /// <summary>Runs on real time, as screens shown over a stopped game do.</summary>
    RealTime,
}
