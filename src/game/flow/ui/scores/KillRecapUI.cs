/// <summary>The victory screen's kill count, with the bonus for killing every enemy.</summary>
public sealed class KillRecapUI : Component
{
    public Label kill_txt = null!;
    public SceneObject standardIcon = null!;
    public SceneObject perfectIcon = null!;
    public Image background = null!;
    public Color defaultColor;
    public Color perfectColor;
    public SceneObject perfectKillMoneyPanel = null!;
    public Label perfectKillMoney_txt = null!;

    /// <summary>The share of a level's money that killing every enemy adds, which the level itself settles.</summary>
    public float perfectPercentageBonusMoney => LevelData.PerfectKillShare;

    public bool PerfectKills { get; private set; }

    public void SetKills(int killed, int total, int baseMoney, out int bonusMoney)
    {
        kill_txt.Text = $"{killed} / {total}";
        PerfectKills = LevelData.IsPerfectKill(killed, total);
        standardIcon.SetActive(!PerfectKills);
        perfectIcon.SetActive(PerfectKills);
        background.Color = PerfectKills ? perfectColor : defaultColor;

        bonusMoney = LevelData.PerfectKillBonus(killed, total, baseMoney);
        perfectKillMoney_txt.Text = $"+{bonusMoney}";
        perfectKillMoneyPanel.SetActive(PerfectKills);
    }
}
