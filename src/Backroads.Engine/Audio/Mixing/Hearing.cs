namespace Backroads.Engine.Audio.Mixing;

/// <summary>How loud a source is in the left and the right ear.</summary>
static class Hearing
{
    /// <summary>Within this share of its range a source is at its full volume.</summary>
    const float NearShare = 0.12f;

    /// <summary>Sources closer than this many metres draw towards the middle, so that they never flip sides.</summary>
    const float CentredWithin = 3;

    const float WidestPan = 0.85f;

    public static Vector2 GainOf(SoundSource source, Viewpoint? listener)
    {
        if (source.IsWorldSound && Time.Scale == 0)
            return Vector2.Zero;
        var gain = source.Range > 0 ? Placed(source, listener) : Panned(source.Pan);
        gain *= source.Volume;
        // One sample that is not a number would silence the whole mix for good.
        return float.IsFinite(gain.X + gain.Y) ? gain : Vector2.Zero;
    }

    static Vector2 Placed(SoundSource source, Viewpoint? listener)
    {
        if (listener is null)
            return Vector2.Zero;
        var offset = listener.Entity.Pose.ToLocal(source.Entity.Position);
        float distance = offset.Length();
        float near = source.Range * NearShare;
        float loudness = near / Max(distance, near) * Smooth(source.Range, source.Range / 2, distance);
        return Panned(WidestPan * offset.X / Max(distance, CentredWithin)) * loudness;
    }

    /// <summary>The same power whatever the side, and both ears at full volume in the middle.</summary>
    static Vector2 Panned(float pan) => V(Sqrt(1 - pan), Sqrt(1 + pan));
}
