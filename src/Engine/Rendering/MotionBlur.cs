namespace Engine.Rendering;

/// <summary>
/// The back end's motion blur: the picture is kept from frame to frame and each new one is laid
/// over it, so what moves leaves a fading trail. "_BlurAmount" is how much of the kept picture
/// stays each frame: 0 shows only the new one, 0.85 leaves strong trails.
/// </summary>
public static class MotionBlur
{
    public const string ShaderName = "MotionBlur";
    public const string AmountName = "_BlurAmount";

    public static ImageEffect Create(float amount, string name = "Motion Blur")
    {
        var material = new Material(name, Color.White);
        material.SetFloat(AmountName, amount);
        return new ImageEffect(ShaderName, material);
    }
}
