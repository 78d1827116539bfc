namespace ThrottleRush;

/// <summary>Event paths the garage picks from.</summary>
public static class AudioEvents
{
    public static class UI
    {
        /// <summary>The five garage revs; the garage plays one when it places a bike.</summary>
        public static readonly string[] RevSounds =
        [
            "event:/Sound Efects/rev 1",
            "event:/Sound Efects/rev 2",
            "event:/Sound Efects/rev 3",
            "event:/Sound Efects/rev 4",
            "event:/Sound Efects/rev 5",
        ];
    }
}
