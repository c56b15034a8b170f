/*
 * Keeps one example record in memory for the buttons to work on. Changes and resets reach storage
 * only through OnClickSave. Whatever alters the record calls RefreshText afterwards, as the label
 * doesn't follow it by itself.
 */
namespace QuillmarTools.Core.Save.Examples;

/// <summary>Changes, saves and loads the example record from buttons, and shows it.</summary>
public sealed class TestScript : Component
{
    public Label _debugText = null!;
    public AssetSaveData _saveData = null!;

    private ExampleSaveData _saveExample = null!;

    public void OnClickModifyData()
    {
        _saveExample.ChangeData();
        RefreshText();
    }

    public void OnClickSave() => _saveExample.Save();

    public void OnClickLoad()
    {
        _saveExample.Load();
        RefreshText();
    }

    public void OnClickResetData()
    {
        _saveExample.CreateDefault();
        RefreshText();
    }

    protected override void OnFirstFrame()
    {
        _saveExample = ExampleSaveData.Create("playerSave");
        // A failed load falls back to the default values, so the label has something to show.
        if (!_saveExample.Load())
            _saveExample.CreateDefault();
        _saveData.Load();
        RefreshText();
    }

    private void RefreshText() => _debugText.Text = _saveExample.ToText();
}
