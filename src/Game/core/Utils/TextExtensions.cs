using System.Globalization;
using System.Numerics;
using Engine.Tweening;
using Engine.UI;

namespace ThrottleRush.Nimbrels.Utils;

public static partial class Extensions
{
    private static readonly Vector3 PunchStrength = new(0.4f);
    private const float PunchDuration = 0.3f;
    private const int PunchVibrato = 10;
    private const float PunchElasticity = 1f;
    private const float PunchDelay = 0.5f;

    /// <summary>Sets the text to the value's plain text and gives it a short punch when the text changes.</summary>
    public static string SetTextAnimatedIfChanged<T>(this Text txt, T newValue)
    {
        var s = string.Format(CultureInfo.CurrentCulture, "{0}", newValue);
        if (txt.Value == s)
            return txt.Value;
        txt.Value = s;
        txt.Transform.LocalScale = Vector3.One;
        txt.Transform.PunchScale(PunchStrength, PunchDuration, PunchVibrato, PunchElasticity).SetDelay(PunchDelay);
        return s;
    }
}
