/*
 * Checks that saved elements survive a relaunch, that damage to one entry stays with that entry,
 * and that initialisation callbacks run once. The store tests write real files through the
 * engine's paths and use relaunches to drop what is in memory, so that values can only come back
 * from disk. OpenStore builds the same two hats each time, and their guids tie them to their saved
 * entries.
 */
using System.IO;
using QuillmarTools.Core.DesignPatterns.Datastores;

namespace Parapet.Foundation.Tests;

public sealed class DatastoreTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Elements_come_back_from_one_file_and_an_unreadable_one_spares_the_others()
    {
        var store = OpenStore();
        store.elements[0].Count = 7;
        store.Save();
        store.elements[1].Count = 8;
        store.Save();
        var path = engine.PathOf("hats.save");
        // Splitting on "guid" counts the entries: two saves must leave two, not append two more.
        Assert.Equal(2, File.ReadAllText(path).Split("guid").Length - 1);

        engine.Relaunch();
        Assert.Equal([7, 8], OpenStore().Elements.Select(hat => hat.Count));

        // Cutting the end off the count of 7 spoils the first entry alone; the 8 of the second
        // stays readable.
        engine.Relaunch(meanwhile: () => File.WriteAllText(path, File.ReadAllText(path).Replace(":7}", ":")));
        store = OpenStore();
        // Both hats share a name and the lookup returns the first. Its -1 comes from
        // FromElementSave receiving null for the unreadable entry.
        Assert.Equal((-1, 8), (store.GetElementByName("Hat")!.Count, store.GetElementByGuid("b")!.Count));
        Assert.True(engine.HasLogged("Hat cannot be read"));
    }

    [Fact]
    public void A_file_without_its_list_is_an_empty_store()
    {
        // The list is explicitly null in the file, so loading must replace it before the lookup,
        // which answers with an empty text.
        System.IO.File.WriteAllText(engine.PathOf("store.save"), """{"datas":null}""");
        var save = StoreSave.Create("store");
        save.Load();
        Assert.Equal("", save.GetData("any"));
    }

    [Fact]
    public void Callbacks_wait_for_the_initialisation_and_run_once()
    {
        var (element, calls) = (new Element(), "");
        element.AfterInitialization(() => calls += "a");
        element.AfterInitialization(() => calls += "b");
        Assert.Equal("", calls);

        element.Initialize();
        // Registered after initialisation, this callback runs at once; the second Initialize must
        // not repeat any of the three.
        element.AfterInitialization(() => calls += "c");
        element.Initialize();

        Assert.Equal("abc", calls);
        // ParseExact with "D" throws unless the guid has the hyphenated form, so the format is
        // checked along with uniqueness.
        Assert.NotEqual(Guid.ParseExact(element.Guid, "D"), Guid.Parse(new Element().Guid));
    }

    private static StoreSaveable<Hat> OpenStore()
    {
        var store = new StoreSaveable<Hat>
        {
            saveName = "hats",
            elements = [new Hat { guid = "a", _name = "Hat" }, new Hat { guid = "b", _name = "Hat" }],
        };
        store.Initialize();
        return store;
    }

    private sealed class HatSave
    {
        public int count;
    }

    private sealed class Hat : ElementSaveable<HatSave>
    {
        public int Count { get; set; }

        protected override void FromElementSave(HatSave? _elementSave) => Count = _elementSave?.count ?? -1;
        protected override HatSave ToElementSave() => new() { count = Count };
    }
}
