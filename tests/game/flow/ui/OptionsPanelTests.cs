/*
 * Builds an options panel by hand on a test engine, without the game, and checks that enabling it
 * resets its toggle and fits its height to the list.
 */
namespace Parapet.Game.Tests;

public sealed class OptionsPanelTests
{
    [Fact]
    public void The_options_panel_opens_folded_and_is_as_tall_as_its_shown_items()
    {
        using var engine = new TestEngine(EmptyGame.Definition);
        var canvas = Canvas.Overlay("Canvas");
        Scenes.Add(canvas.SceneObject);
        var list = canvas.AddChild("Items", new ColumnLayout { Spacing = 10 });
        for (var i = 0; i < 4; i++)
            list.AddRect($"Item {i}");
        // An inactive item must not add to the panel's height.
        list.Transform.Children[3].SceneObject.SetActive(false);
        var folding = canvas.AddRect("Folding").SceneObject;
        var panel = canvas.AddRect("Panel").Sized(300, 50);

        var options = canvas.SceneObject.Add(new OptionsPanelUI
        {
            foldingButtonPanel = folding,
            toggle = canvas.AddChild("Toggle", new Toggle { IsOn = true }),
            rgpdButton = canvas.AddRect("Consent").SceneObject,
            container = list,
            panelToScale = panel,
        });

        Assert.Equal((300f, 390f), (panel.Width, panel.Height));
        // The toggle was created on, so it is enabling the panel that turned it off.
        Assert.Equal((false, false), (options.isFolded, options.toggle.IsOn));

        options.OnClickTogglePanel();
        Assert.Equal((true, true), (folding.IsActiveSelf, options.toggle.IsOn));

        list.Padding = new Insets(0, 15, 0, 5);
        // Enabling again measures the list anew: the padding of 15 + 5 takes the height from 390
        // to 410.
        options.Enabled = false;
        options.Enabled = true;
        Assert.Equal((410f, false), (panel.Height, options.isFolded));
    }
}
