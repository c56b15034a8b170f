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
    public float perfectPercentageBonusMoney = 0.2f;

    public bool PerfectKills { get; private set; }

    public void SetKills(int killed, int total, int baseMoney, out int bonusMoney)
    {
        kill_txt.Text = $"{killed} / {total}";
        PerfectKills = killed >= total;
        standardIcon.SetActive(!PerfectKills);
        perfectIcon.SetActive(PerfectKills);
        background.Color = PerfectKills ? perfectColor : defaultColor;

        bonusMoney = BonusFor(killed, total, baseMoney);
        perfectKillMoney_txt.Text = $"+{bonusMoney}";
        perfectKillMoneyPanel.SetActive(PerfectKills);
    }

    /// <summary>The bonus that killing <paramref name="killed"/> of <paramref name="total"/> adds to a level's money.</summary>
    public int BonusFor(int killed, int total, int baseMoney) =>
        killed >= total ? Scalar.RoundToInt(perfectPercentageBonusMoney * baseMoney) : 0;
}
