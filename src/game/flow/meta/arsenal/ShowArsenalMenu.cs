using QuillmarTools.Menus;

namespace Menus;

/// <summary>The button that opens the arsenal, with its badge and its tutorial hand.</summary>
public sealed class ShowArsenalMenu : Menu
{
    private const int TutorialSortingOrder = 20;

    public SceneObject notificationPanel = null!;
    public Label notificationCountText = null!;
    public AnimationController tutoHandAnim = null!;
    public SceneObject tutoBackground = null!;
    public bool OnBoardingTuto;

    private static ArsenalMenu Arsenal => MenuManager.Instance.MenuList.ArsenalMenu;

    public void OpenArsenal()
    {
        OnBoardingTuto = false;
        Arsenal.Show();
        Hide();
    }

    public void CheckNotification() => EnableNotification(Arsenal.arsenal.IsUpgradeAvailable(), 1);

    /// <param name="value">Whether the badge shows.</param>
    /// <param name="count">Not shown: the badge only says that there is something to buy.</param>
    public void EnableNotification(bool value, int count)
    {
        notificationPanel.SetActive(value);
        notificationCountText.Text = "!";
    }

    public void SetActiveTuto(bool value)
    {
        Get<Canvas>()!.SortingOrder = value ? TutorialSortingOrder : 0;
        tutoBackground.SetActive(value);
        tutoHandAnim.SceneObject.SetActive(value);
    }

    protected override void OnShowStart()
    {
        base.OnShowStart();
        CheckNotification();
        SetActiveTuto(OnBoardingTuto);
    }
}
