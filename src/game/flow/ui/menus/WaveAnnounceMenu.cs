using QuillmarTools.Menus;

namespace Menus;

/// <summary>The banner that announces a wave; the game shows it for a world's boss.</summary>
public sealed class WaveAnnounceMenu : Menu
{
    public Label wave_txt = null!;
    public Label prepare_txt = null!;

    public void SetWaveText(int waveIndex) => wave_txt.Text = $"WAVE {waveIndex + 1}";
}
