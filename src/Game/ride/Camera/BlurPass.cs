using Engine.Rendering;
using BlurShader = Engine.Rendering.MotionBlur;

namespace ThrottleRush.Player.Bike;

/// <summary>The blur pass a motion-blur component puts on its camera while it is enabled.</summary>
internal sealed class BlurPass
{
    private ImageEffect? _effect;
    private Camera? _camera;

    public Material? Material => _effect?.Material;

    /// <summary>Made from the shader when one is set; without a camera or a shader there is no pass.</summary>
    public void Attach(Camera? camera, string? shader, string name)
    {
        _camera = camera;
        if (shader is null || camera is null)
            return;
        _effect = new ImageEffect(shader, new Material(name, Color.White));
        camera.ImageEffects.Add(_effect);
    }

    public void Detach()
    {
        if (_effect is not null)
            _camera?.ImageEffects.Remove(_effect);
        _effect = null;
    }

    public void SetAmount(float amount) => Material?.SetFloat(BlurShader.AmountName, amount);
}
