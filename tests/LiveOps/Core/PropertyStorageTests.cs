/*
 * Tests the JSON property storage and the file layer beneath it, using a real folder inside the
 * stage's data folder. Open builds a new repository each time, so a value read through a second
 * Open has been on disk. Properties are forgiving: they treat damage as unset and only log a
 * failed write. Direct calls on the storage or on an object file raise instead.
 */
using System.Text;
using Newtonsoft.Json;
using Orvane.LiveOps.Storage.Files;
using Orvane.LiveOps.Storage.Objects;
using Orvane.LiveOps.Storage.Objects.Serialization;
using Orvane.LiveOps.Storage.Properties;

namespace Smudge.Tests;

public sealed class PropertyStorageTests : IDisposable
{
    private readonly TestStage _stage = new();

    private string Folder => Path.Combine(_stage.Runtime.DataFolder, "store");

    private string FilePath => Path.Combine(Folder, "facts.json");

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void DottedKeysNestAndAPropertyIsWrittenOnlyWhenItChanges()
    {
        var property = Open().CreateProperty<int>("card.place");
        Assert.False(property.HasValue);
        // Zero is also the default of int, but an unset property differs from one set to 0, so
        // this must write.
        property.Value = 0;
        // The raw bytes are decoded because File.ReadAllText would drop the byte order mark
        // expected here.
        Assert.Equal("\uFEFF{\"card\":{\"place\":0}}", Encoding.UTF8.GetString(File.ReadAllBytes(FilePath)));
        // Outer dots in a key are ignored, and the stored 0 wins over the offered 7.
        Assert.Equal(0, Open().CreateProperty<int>(".card.place.").GetOrUpdateValue(7));

        // Deleting the file makes a write visible: assigning the same value must not bring it
        // back.
        File.Delete(FilePath);
        property.Value = 0;
        Assert.False(File.Exists(FilePath));

        // Only the first Reset finds a value to remove, and the emptied parent object stays in the
        // file.
        Assert.Equal((true, false), (property.Reset(), property.Reset()));
        Assert.Equal("{\"card\":{}}", File.ReadAllText(FilePath));
    }

    [Theory]
    [InlineData("{'card': {'sho")]
    [InlineData("[1]")]
    [InlineData("")]
    [InlineData("{'card': 5}")]
    [InlineData("{'card': null}")]
    [InlineData("{'card': {'shown': []}}")]
    [InlineData("{'card': {'shown': {'place': 'first'}}}")]
    [InlineData("{'card': {'shown': {'place': 022}}}")]
    [InlineData("{'card': {'shown': {'place': 0x16}}}")]
    public void ADamagedFileLeavesAPropertyUnsetAndIsMendedByAWrite(string content)
    {
        SafeFile.Replace(FilePath, Encoding.UTF8.GetBytes(content));
        var property = Open().CreateProperty<int>("card.shown.place");
        // Broken syntax, a wrong root, a parent that is no object and a value of the wrong type
        // all read as unset. So do 022 and 0x16, which Json.NET by itself would read as octal and
        // hexadecimal numbers.
        Assert.False(property.HasValue);

        property.Value = 2;
        Assert.Equal(2, Open().GetValue("card.shown.place", typeof(int)));
    }

    [Fact]
    public void DirectCallsRaiseWhatPropertiesForgive()
    {
        var storage = Open();
        storage.SetValue("card", 1);

        // "card" already holds a number, so nothing can be nested below it, and the direct call
        // says so instead of replacing it.
        Assert.Throws<InvalidCastException>(() => storage.SetValue("card.place", 2));
        Assert.Equal("other", Assert.Throws<KeyNotFoundException>(() => storage.GetValue("other", typeof(int))).Message);
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFile()
    {
        var property = Open().CreateProperty<int>("level");
        property.Value = 1;

        var file = new ObjectsStorage(FilesStorage.Create(Folder), new JsonObjectSerializer(new()), ".json").GetFile("facts");
        // Serialization fails on the Stream, and the exception must come before the existing file
        // is touched.
        Assert.Throws<JsonSerializationException>(() => file.Write(new { level = 2, unwritable = Stream.Null }));
        // A directory where the temporary file should go makes the next write fail; the property
        // only logs that, and the old 1 remains.
        Directory.CreateDirectory(FilePath + ".tmp");
        property.Value = 3;

        Assert.Contains(FilePath, Assert.Single(_stage.TakeErrors()).Message);
        Assert.Equal(1, Open().GetValueOrDefault("level", 0));
    }

    /// <summary>A file that would hold more than is read back is not written, lest the next start lose all of it.</summary>
    [Fact]
    public void AWriteThatWouldNotBeReadBackIsRefusedAndTheOldFileStays()
    {
        var storage = Open();
        storage.SetValue("level", 3);
        // The 100 spare bytes leave room for the rest of the JSON, so the first Save fits; the 200
        // characters added afterwards push the second one over the limit.
        storage.SetValue("notes", new string('n', SafeFile.MaxStateBytes - 100));
        storage.Save();
        storage.SetValue("more", new string('m', 200));
        storage.Save();

        Assert.Contains(FilePath, Assert.Single(_stage.TakeErrors()).Message);
        Assert.InRange(new FileInfo(FilePath).Length, 1, SafeFile.MaxStateBytes);
        Assert.Equal(3, Open("facts").GetValueOrDefault("level", 0));
    }

    /// <summary>
    /// The second name starts inside the folder and leaves it only once resolved, and the backslash
    /// form must be refused whatever the platform's separator is.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("a/../../outside")]
    [InlineData(@"..\outside")]
    [InlineData("/outside")]
    public void NoNameLeadsOutOfTheFolder(string name) => Assert.Throws<ArgumentException>(() => Open(name));

    [Fact]
    public void AnObjectFileTakesTheExtensionAndMayLieInASubfolder()
    {
        var file = new ObjectsStorage(FilesStorage.Create(Folder), new JsonObjectSerializer(new()), ".json").GetFile("race/abc");
        Assert.False(file.Exists);

        // The write also has to create the "race" subfolder, which does not exist yet.
        file.Write(new Standing(3));
        Assert.Equal(Path.Combine(Folder, "race", "abc.json"), file.FullName);
        Assert.Equal(new Standing(3), file.Read<Standing>());

        file.Delete();
        // Deleting a file that is already gone must not raise.
        file.Delete();
        Assert.False(file.Exists);
    }

    /// <summary>A fault of the program is no damage: it reaches the caller, and the player's file stays where it is.</summary>
    [Fact]
    public void AFaultOfTheProgramIsNotTakenForDamage()
    {
        var file = new FaultyFile(FilePath);
        var storage = new JsonPropertyStorage(file, Encoding.UTF8, new JsonSerializer());

        Assert.Throws<NullReferenceException>(() => storage.Contains("level"));
        // Even the call that offers a default must let this exception through, or the storage
        // would appear empty and a later save could overwrite good data.
        Assert.Throws<NullReferenceException>(() => storage.GetValueOrDefault("level", 1));
        Assert.False(file.WasSetAside);
        Assert.False(file.WasWritten);
    }

    private sealed record Standing(int Place);

    /// <summary>
    /// Claims to exist so that the storage goes on to Read, which throws; the two flags record
    /// whether the storage then tried to mend the file.
    /// </summary>
    private sealed class FaultyFile(string path) : IStorageFile
    {
        public bool WasSetAside { get; private set; }

        public bool WasWritten { get; private set; }

        public bool Exists => true;

        public string FullName => path;

        public void Delete() => throw new NotSupportedException();

        public Stream Read() => throw new NullReferenceException();

        public void Write(ReadOnlySpan<byte> content) => WasWritten = true;

        public void SetAside() => WasSetAside = true;
    }

    private IPropertyStorage Open(string name = "facts") =>
        new JsonPropertyStorageRepository(FilesStorage.Create(Folder), ".json").Get(name);
}
