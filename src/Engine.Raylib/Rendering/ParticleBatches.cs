using Engine.Rendering.Particles;

namespace Engine.Raylib.Rendering;

/// <summary>
/// The particle effects' batches on the GPU, one an effect. One not drawn for a while leaves the
/// GPU but stays ready for its effect's next play (a crash burst is seen now and then); when its
/// effect is destroyed it goes back to the spare batches.
/// </summary>
internal sealed class ParticleBatches : IDisposable
{
    private const int KeepFrames = 300;

    // Made up front for a busy ride (every rider's crash bursts, the props' sparks), so an effect's first burst allocates nothing.
    private const int PreparedBatches = 64;

    private readonly Dictionary<ParticleEffect, ParticleBatch> _batches = new(PreparedBatches);
    private readonly Stack<ParticleBatch> _free = new(PreparedBatches);
    private readonly ParticleScratch _scratch = new();

    public ParticleBatches()
    {
        for (var i = 0; i < PreparedBatches; i++)
            _free.Push(new ParticleBatch(_scratch));
    }

    public ParticleBatch Get(ParticleEffect effect, int frame)
    {
        if (!_batches.TryGetValue(effect, out var batch))
            _batches.Add(effect, batch = _free.Count > 0 ? _free.Pop() : new ParticleBatch(_scratch));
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
            if (effect.IsAlive)
                continue;
            _batches.Remove(effect);
            _free.Push(batch);
        }
    }

    public void Dispose()
    {
        foreach (var batch in _batches.Values)
            batch.Unload();
        _batches.Clear();
    }
}
