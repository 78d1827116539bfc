namespace Engine.Rendering;

/// <summary>
/// A full-screen pass over a camera's picture once the camera has drawn it: the back end's shader
/// of that name (<see cref="MotionBlur.ShaderName"/>), fed the named floats of the material as its
/// uniforms. Add it to <see cref="Camera.ImageEffects"/>; change the material's values at any time.
/// </summary>
public sealed class ImageEffect(string shader, Material material)
{
    public string Shader { get; } = shader;
    public Material Material { get; } = material;
}
