/*
 * Keeps the menus found under its object, by name and in a list, and counts the requests to block
 * input. ClaimInstance registers the instance, adds and initializes each menu, then builds the
 * overlay that catches the pointer. Menus call Block and Unblock around their transitions, and the
 * overlay is active while the count is above zero.
 */
using QuillmarTools.Core.DesignPatterns;
using QuillmarTools.Menus.Transitions;
using static QuillmarTools.Core.DesignPatterns.SingletonAttribute;

namespace QuillmarTools.Menus;

/// <summary>Registers the menus below it for the whole run, and blocks input while any of them is in a transition.</summary>
[Singleton(DontDestroyOnLoadMode.Enable, MultipleInstanceMode.Ignore, AutoCreateMode.Disable, DestroyMode.WholeObject)]
public sealed class MenuManager : Singleton<MenuManager>
{
    private const int BlockerOrder = 999999;

    private readonly Dictionary<string, Menu> menusInDictionnary = [];
    private readonly List<Menu> menusInList = [];
    public Transition? transitionIn;
    public Transition? transitionOut;

    /// <summary>The game's typed references to its screens, which it reads through an extension property of its own.</summary>
    public object? menuList;

    private SceneObject? blocker;
    private int block;

    public IReadOnlyDictionary<string, Menu> Menus => menusInDictionnary;
    public Transition? TransitionIn => transitionIn;
    public Transition? TransitionOut => transitionOut;
    public bool IsBlocked => block > 0;
    public bool isBlocked => IsBlocked;

    public List<Menu> DisplayedMenus => menusInList.FindAll(menu => menu.IsDisplayed);
    public List<Menu> ShownOrAlmostMenus => menusInList.FindAll(menu => menu.IsShownOrAlmost);
    public List<Menu> HiddenOrAlmostMenus => menusInList.FindAll(menu => menu.IsHiddenOrAlmost);

    public void AddMenu(Menu menu)
    {
        // Throws on a name already taken, before the list is touched, so menu names have to be
        // unique.
        menusInDictionnary.Add(menu.ID, menu);
        menusInList.Add(menu);
        (menu.Transform as UiRect)?.AnchoredPosition = Vector2.Zero;
        menu.Initialize();
    }

    public void RemoveMenu(Menu menu)
    {
        // The name is the key, so it must not change while the menu is registered.
        menusInDictionnary.Remove(menu.ID);
        menusInList.Remove(menu);
    }

    public Menu GetMenu(string name) => menusInDictionnary[name];

    public void HideAllMenusImmediately()
    {
        foreach (var menu in ShownOrAlmostMenus)
            menu.HideImmediately();
    }

    /// <summary>Hides the menus that are still showing too, and calls back once, when the last has gone.</summary>
    public void HideAllMenus(Action? callback = null)
    {
        var menus = ShownOrAlmostMenus;
        // The extra one stands for the call after the loop: with no menus the count goes from 1 to
        // 0 and the callback still runs.
        var awaited = menus.Count + 1;
        foreach (var menu in menus)
        {
            menu.FinishTransition();
            menu.Hide(CountDown);
        }

        CountDown();

        void CountDown()
        {
            if (--awaited == 0)
                callback?.Invoke();
        }
    }

    public void Block()
    {
        block++;
        blocker?.SetActive(true);
    }

    public void Unblock(bool force = false)
    {
        // The floor matters after a forced release: with two transitions running the count drops
        // from 2 to 0, and their own later calls leave it there instead of at -2, which would
        // swallow the next Block.
        block = force ? 0 : Math.Max(0, block - 1);
        blocker?.SetActive(IsBlocked);
    }

    protected override void ClaimInstance()
    {
        base.ClaimInstance();
        // A second copy that the base call has destroyed must not register its menus.
        if (IsDestroyed)
            return;
        foreach (var menu in GetAllInChildren<Menu>(includeInactive: true))
            AddMenu(menu);

        // A menu shown during the loop may have called Block while this field was still null, so
        // the count decides whether the overlay starts active.
        blocker = Canvas.Overlay("Blocker", BlockerOrder).SceneObject.SetActive(IsBlocked);
        blocker.Add(new Image { Color = Color.Clear, BlocksPointer = true });
        SceneObject.With(blocker);
    }
}
