/*
 * Checks that save records are written compactly, survive failed writes and unreadable files, and
 * can be numbered instead of overwritten. Each test works in its own engine's folder with a record
 * whose score is 1.5. Results are compared with the exact file content, so a change of key order,
 * spacing or default configuration shows up here.
 */
using System.IO;
using QuillmarTools.Core.Save;
using static QuillmarTools.Core.Save.SerializationManager;

namespace Parapet.Foundation.Tests;

public sealed class SaveTests : IDisposable
{
    private const string Written =
        """{"saveConfig":{"directoryMode":0,"directory":"","fileName":"mySave","fileExtension":"save"},"score":1.5}""";

    private readonly TestEngine engine = new();
    private readonly AssetSaveData record = new() { score = 1.5f };

    private string SavePath => engine.PathOf("mySave.save");

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_save_is_one_compact_line_and_a_failed_one_leaves_it_whole()
    {
        record.Save();
        // A directory now occupies the temporary file's name, so the next save fails before it can
        // touch the real file, which must still hold 1.5 and not 9.
        Directory.CreateDirectory(SavePath + ".tmp");
        record.score = 9;

        Assert.True(Disk.IsRefusal(Record.Exception(record.Save)));
        // Comparing bytes also catches a byte order mark or a trailing newline.
        Assert.Equal(System.Text.Encoding.ASCII.GetBytes(Written), File.ReadAllBytes(SavePath));
    }

    [Fact]
    public void A_file_has_no_say_in_where_saves_go_and_absent_keys_keep_their_values()
    {
        // The file names another folder and has no score. Loading must keep the record's own
        // target and its 1.5, and the unknown key must not reappear on saving.
        File.WriteAllText(SavePath, """{"saveConfig":{"directory":"../elsewhere","fileName":"x"},"unknown":[1]}""");

        Assert.True(record.Load());
        record.Save();

        Assert.Equal(Written, File.ReadAllText(SavePath));
    }

    /// <summary>
    /// Covers no content, a null, the wrong root type, a cut-off object and a value of the wrong
    /// type.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{\"score\":2")]
    [InlineData("{\"score\":\"two\"}")]
    public void An_unreadable_file_is_kept_aside_and_the_record_is_reset(string content)
    {
        File.WriteAllText(SavePath, content);

        Assert.False(record.Load());

        engine.ExpectError($"[Save] Error, fail to load file at {SavePath}");
        // The score drops from 1.5 to 0, so nothing half-read remains, and the old content stays
        // available under another name.
        Assert.Equal((0, content), (record.score, File.ReadAllText(SavePath + ".unreadable")));
    }

    [Fact]
    public void Incrementing_saves_take_the_next_free_number_and_read_back_in_both_formats()
    {
        // The folder name also has an underscore and digits, which must not be taken for a
        // counter. The first save gets the plain name, the next _0001, and the binary one _0002,
        // as both formats share the numbering.
        var path = engine.PathOf("my_2024/slot.save");
        SaveToJson(record, path, ExistingFileResolveMode.Increment);
        SaveToJson(record, path, ExistingFileResolveMode.Increment);
        SaveToBinary(record, path, ExistingFileResolveMode.Increment);

        Assert.Equal(1.5f, SaveManager<AssetSaveData>.Load(engine.PathOf("my_2024/slot_0001.save"))!.score);
        Assert.Equal(1.5f, LoadFromBinary<AssetSaveData>(engine.PathOf("my_2024/slot_0002.save"))!.score);
        Assert.Equal(engine.PathOf("my_2024/slot_0003.save"), FileConfiguration.CreateIterationFrom(new(path)).GetFilePath());
    }
}
