namespace Parapet.Runtime;

/// <summary>A clip whose targets have been found in one rig.</summary>
internal sealed class BoundClip(AnimationClip clip, Rig rig)
{
    private readonly PoseSlot[] slots = [.. clip.Poses.Select(track => rig.SlotOf(track.Target, track.Channel))];
    private readonly Component[] driven = [.. clip.Values.Select(track => rig.ComponentOf(track.Target, track.Find))];
    private readonly Component[] receivers = [.. clip.Signals.Select(key => rig.ComponentOf(key.Target, key.Find))];

    public AnimationClip Clip => clip;

    public void AddPose(float elapsed, float weight)
    {
        var time = clip.TimeAfter(elapsed);
        for (var i = 0; i < slots.Length; i++)
            slots[i].Add(clip.Poses[i].Keys.At(time), weight);
    }

    /// <summary>Writes the clip's values, drawn back towards their first keys as the weight falls to 0.</summary>
    public void WriteValues(float elapsed, float weight)
    {
        var time = clip.TimeAfter(elapsed);
        for (var i = 0; i < driven.Length; i++)
        {
            var track = clip.Values[i];
            if (driven[i].IsAlive())
                track.Write(driven[i], float.Lerp(track.Keys.First.X, track.Keys.At(time).X, weight));
        }
    }

    /// <summary>Raises the signals from <paramref name="from"/> up to but not including <paramref name="to"/>.</summary>
    public void RaiseSignals(float from, float to)
    {
        var loops = clip.Loop && clip.Length > 0;
        var (firstLap, lastLap) = loops ? ((int)(from / clip.Length), (int)(to / clip.Length)) : (0, 0);
        for (var lap = firstLap; lap <= lastLap; lap++)
        {
            for (var i = 0; i < receivers.Length; i++)
            {
                var due = lap * clip.Length + clip.Signals[i].Time;
                if (due >= from && due < to && receivers[i].IsAlive())
                    Raise(i);
            }
        }
    }

    private void Raise(int index)
    {
        try
        {
            clip.Signals[index].Call(receivers[index]);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
