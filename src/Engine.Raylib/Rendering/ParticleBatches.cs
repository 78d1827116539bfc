using Engine.Rendering;

namespace Engine.Raylib;

/// <summary>The particle effects' batches on the GPU, one an effect; one not drawn for a while leaves the GPU.</summary>
internal sealed class ParticleBatches : IDisposable
{
    private const int KeepFrames = 300;

    private readonly Dictionary<ParticleEffect, ParticleBatch> _batches = [];

    public ParticleBatch Get(ParticleEffect effect, int frame)
    {
        if (!_batches.TryGetValue(effect, out var batch))
            _batches.Add(effect, batch = new ParticleBatch());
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
