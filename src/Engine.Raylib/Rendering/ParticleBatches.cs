using Engine.Rendering;

namespace Engine.Raylib;

/// <summary>
/// The particle effects' batches on the GPU, one an effect. One not drawn for a while leaves the
/// GPU but stays ready for its effect's next play (a crash burst is seen now and then); it is
/// forgotten when its effect is destroyed.
/// </summary>
internal sealed class ParticleBatches : IDisposable
{
    private const int KeepFrames = 300;

    private readonly Dictionary<ParticleEffect, ParticleBatch> _batches = new(64);
    private readonly ParticleScratch _scratch = new();

    public ParticleBatch Get(ParticleEffect effect, int frame)
    {
        if (!_batches.TryGetValue(effect, out var batch))
            _batches.Add(effect, batch = new ParticleBatch(_scratch));
        batch.LastDrawnFrame = frame;
        return batch;
    }

    public void ReleaseUnused(int frame)
    {
        if (frame % KeepFrames != 0)
            return;
        foreach (var (effect, batch) in _batches)
        {
            if (frame - batch.LastDrawnFrame < KeepFrames)
                continue;
            batch.Unload();
            if (!effect.IsAlive)
                _batches.Remove(effect);
        }
    }

    public void Dispose()
    {
        foreach (var batch in _batches.Values)
            batch.Unload();
        _batches.Clear();
    }
}
