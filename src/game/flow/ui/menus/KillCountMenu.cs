/*
 * Shows a running total: enabling subscribes to the static kill event and paints the count at
 * once, since kills made while disabled did not reach the label.
 */
using QuillmarTools.Menus;

namespace Menus;

/// <summary>The enemies killed in this level.</summary>
public sealed class KillCountMenu : Menu
{
    public Label? killCount;

    public void UpdateKillCount() => killCount?.SetNumber(EnemyCrowdChecker.EnemyKilled, "{0} <size=50%>击杀</size>");

    protected override void OnEnable()
    {
        EnemyCrowdChecker.onKillUpdate += UpdateKillCount;
        UpdateKillCount();
    }

    protected override void OnDisable() => EnemyCrowdChecker.onKillUpdate -= UpdateKillCount;
}
