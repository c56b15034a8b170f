using System.Runtime.InteropServices;

namespace Parapet.Runtime;

/// <summary>Gathers quads into few runs of one brush each, moving a quad earlier only past those it does not touch.</summary>
/// <remarks>Without a graphics card every pixel pays for every branch of a shader, so one shader for all would not do.</remarks>
internal sealed class UiBatcher
{
    private readonly List<UiQuad> added = [];
    private readonly List<(Vector4 Area, int Run)> places = [];
    private readonly List<int> firstOfRun = [];
    private readonly List<UiQuad> quads = [];
    private readonly List<UiRun> runs = [];

    public ReadOnlySpan<UiQuad> Quads => CollectionsMarshal.AsSpan(quads);

    public ReadOnlySpan<UiRun> Runs => CollectionsMarshal.AsSpan(runs);

    public void Clear()
    {
        added.Clear();
        places.Clear();
        firstOfRun.Clear();
        runs.Clear();
    }

    /// <param name="area">The part of the screen that the quad may draw on.</param>
    public void Add(in UiQuad quad, Vector4 area, UiBrush brush)
    {
        var run = runs.Count - 1;
        while (run >= 0 && runs[run].Brush != brush)
            run--;
        if (run < 0 || IsTouchedAfter(run, area))
        {
            run = runs.Count;
            runs.Add(new UiRun(0, 0, brush));
            firstOfRun.Add(added.Count);
        }

        runs[run] = runs[run] with { Count = runs[run].Count + 1 };
        added.Add(quad);
        places.Add((area, run));
    }

    /// <summary>Lays the quads out run by run.</summary>
    public void Finish()
    {
        var end = 0;
        for (var i = 0; i < runs.Count; i++)
            runs[i] = runs[i] with { Start = end += runs[i].Count };

        CollectionsMarshal.SetCount(quads, added.Count);
        for (var i = added.Count - 1; i >= 0; i--)
        {
            var run = places[i].Run;
            runs[run] = runs[run] with { Start = runs[run].Start - 1 };
            quads[runs[run].Start] = added[i];
        }
    }

    private bool IsTouchedAfter(int run, Vector4 area)
    {
        if (run == runs.Count - 1)
            return false;

        foreach (var other in CollectionsMarshal.AsSpan(places)[firstOfRun[run + 1]..])
        {
            if (other.Run > run && !Sides.IsEmpty(Sides.Overlap(other.Area, area)))
                return true;
        }

        return false;
    }
}
