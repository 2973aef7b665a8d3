/*
 * Tests how settings are stored, reloaded and rescued when their file is damaged. Most tests
 * prepare the main file, its copy or the draft on disk, call Restart so that the settings are
 * loaded afresh, then check the values, the collected warnings and the files set aside with
 * ".damaged" in their names. The common rule is that a usable value is kept, and that file content
 * which cannot be used is reported and preserved before a save replaces it. The last two tests
 * cover the log file, which shares the data folder.
 */
using System.Text;

namespace Tobba.Engine.Tests;

public sealed class StoredSettingsTests : EngineTest
{
    readonly List<string> warnings = [];

    public StoredSettingsTests() => Log.Written += Note;

    /// <summary>
    /// Worked out at each use, since the folder comes from the current host.
    /// </summary>
    static string MainFile => InDataFolder(SettingsFile.Name);

    public override void Dispose()
    {
        // Detached first, so that whatever the base logs while closing is not collected.
        Log.Written -= Note;
        base.Dispose();
    }

    [Fact]
    public void ValuesKeepTheirTypeAcrossRuns()
    {
        StoredSettings.SetInt("whole", int.MinValue);
        StoredSettings.SetFloat("round", 3);
        StoredSettings.SetFloat("half", 2.5f);
        StoredSettings.SetFloat("tiny", 1e-20f);
        StoredSettings.SetString("text", "Тобба \"3\"\n");
        StoredSettings.SetInt("gone", 1);
        StoredSettings.Delete("gone");
        // NaN is refused with an error, and the 3 stored earlier stays.
        StoredSettings.SetFloat("round", float.NaN);
        Assert.Contains("round", Assert.Single(TakeErrors()));
        // No save is asked for here; the values have to be on disk by the time Restart is over.
        Restart();

        Assert.Equal(int.MinValue, StoredSettings.GetInt("whole"));
        Assert.Equal(3, StoredSettings.GetFloat("round"));
        Assert.Equal(1e-20f, StoredSettings.GetFloat("tiny"));
        Assert.Equal("Тобба \"3\"\n", StoredSettings.GetString("text"));
        // Stored as 2.5, which no whole number can hold, so the fallback of 7 is returned.
        Assert.Equal(7, StoredSettings.GetInt("half", 7));
        Assert.False(StoredSettings.Has("gone"));
        // The ".0" is what lets a float without a fraction come back as a float.
        Assert.Contains("\"round\": 3.0", File.ReadAllText(MainFile));
    }

    /// <summary>
    /// A number converts to the kind asked for when nothing is lost, and is then saved as that kind. The kind of the
    /// value read says which is asked for: a whole number from 0 to a million, or a float up to a billion.
    /// </summary>
    [Theory]
    [InlineData("321.0", 321, "321", false)]
    [InlineData("1e3", 1000, "1000", false)]
    [InlineData("-0.0", 0, "0", false)]
    [InlineData("3.5", 6, "6", true)]
    [InlineData("3e9", 6, "6", true)]
    [InlineData("\"321\"", 6, "6", true)]
    [InlineData("2e6", 1000000, "1000000", true)]
    [InlineData("0", 0f, "0.0", false)]
    [InlineData("16777216", 16777216f, "16777216.0", false)]
    [InlineData("16777217", 0.5f, "0.5", true)]
    [InlineData("\"0\"", 0.5f, "0.5", true)]
    public void ANumberMayBeWrittenAsTheOtherKind(string written, object read, string saved, bool isReported)
    {
        Given($"{{ \"value\": {written}, \"level\": 5 }}");
        // Each branch boxed apart, or the whole number would come back as a float.
        var (inRange, plain) =
            read is int
                ? ((object)StoredSettings.GetInRange("value", 6, 0, 1000000), (object)StoredSettings.GetInt("value"))
                : (StoredSettings.GetInRange("value", 0.5f, 0, 1e9f), StoredSettings.GetFloat("value"));
        Assert.Equal((read, read), (inRange, plain));
        // The line break belongs to the match; without it "321" would also be found in "321.0".
        SavesAs($"\"value\": {saved}\n", isReported);
    }

    [Fact]
    public void AnUnchangedStoreIsNotWrittenAgain()
    {
        SaveCrystals(5);
        // Forgets the values in memory, so the next save has to compare with what it loads from
        // the file.
        StoredSettings.Reset();
        var longAgo = new DateTime(2020, 1, 1);
        // An old time makes any rewrite visible, however soon it follows.
        File.SetLastWriteTime(MainFile, longAgo);

        SaveCrystals(5);
        Assert.Equal(longAgo, File.GetLastWriteTime(MainFile));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"crystals\": 12")]
    [InlineData("\0\u00ff\u00fe\u0001")]
    [InlineData("[1, 2]")]
    [InlineData("\"crystals\"")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyLoaded(string damage)
    {
        // Latin-1 turns each of these characters into one byte, which allows content that is not
        // valid UTF-8.
        var bytes = Encoding.Latin1.GetBytes(damage);
        // The second round shows that the copy follows each save, as it yields 2 and not 1, and
        // that a second damaged file does not overwrite the first one set aside.
        foreach (var round in new[] { 1, 2 })
        {
            SaveCrystals(round);
            File.WriteAllBytes(MainFile, bytes);
            Restart();
            Assert.Equal(round, StoredSettings.GetInt("crystals"));
        }

        SaveCrystals(3);
        Assert.Equal(
            [bytes, bytes],
            Directory.GetFiles(Host.Current.DataFolder, "*.damaged*").Select(File.ReadAllBytes)
        );
        Assert.Contains(warnings, line => line.Contains(MainFile));
    }

    /// <summary>
    /// Covers kinds that settings do not have, numbers too large for an int or a float, and half of
    /// a surrogate pair. The nested "crystals" must not replace the outer 321.
    /// </summary>
    [Theory]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("{ \"crystals\": 1 }")]
    [InlineData("[1, 2]")]
    [InlineData("99999999999")]
    [InlineData("1e99")]
    [InlineData("\"\\ud800\"")]
    public void AValueThatNoSettingHoldsIsLeftOutAndTheRestKept(string odd)
    {
        var text = $"{{ \"crystals\": 321, \"level\": 5, \"odd\": {odd} }}";
        Directory.CreateDirectory(Host.Current.DataFolder);
        File.WriteAllText(MainFile, text);
        // The copy has the same flaw, so the values cannot come from a better file.
        File.WriteAllText(InDataFolder(SettingsFile.CopyName), text);
        Restart();

        Assert.Equal(
            (321, 5, false),
            (StoredSettings.GetInt("crystals"), StoredSettings.GetInt("level"), StoredSettings.Has("odd"))
        );
        // Lines with "kept" are left out of the count, so that one line alone has to name the odd
        // entry.
        Assert.Contains("\"odd\"", Assert.Single(warnings, line => line.Contains(MainFile) && !line.Contains("kept")));
        SaveCrystals(322);
        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(Host.Current.DataFolder, "*.damaged*"))));

        Restart();
        Assert.Equal(322, StoredSettings.GetInt("crystals"));
        Assert.False(StoredSettings.Has("odd"));
    }

    [Fact]
    public void AValueOfTheWrongKindIsReportedOnceAndTheFileKept()
    {
        const string text = "{ \"boss\": 3.5, \"language\": 9999, \"intro\": 1, \"crystals\": 321 }";
        Directory.CreateDirectory(Host.Current.DataFolder);
        File.WriteAllText(MainFile, text);
        Restart();

        Assert.Equal(6, StoredSettings.GetInt("boss", 6));
        // Read twice on purpose: the count below allows one warning for each of the three keys,
        // not for each read.
        Assert.Equal(6, StoredSettings.GetInt("boss", 6));
        Assert.Equal(10, StoredSettings.GetOneOf("language", 10, [10, 30]));
        // The stored 1 is a number where text is asked for, so the fallback is returned although
        // it is not among the choices.
        Assert.Equal("", StoredSettings.GetOneOf("intro", "", ["True", "False"]));
        Assert.Equal(321, StoredSettings.GetInt("crystals"));
        Assert.Equal(3, warnings.Count(line => line.Contains("The stored setting \"")));
        Assert.All(
            new[] { "boss", "language", "intro" },
            key => Assert.Contains(warnings, line => line.Contains($"\"{key}\" is"))
        );

        StoredSettings.SetInt("boss", 6);
        StoredSettings.Save();
        // The whole original text survives beside the new file, including the values that were
        // replaced.
        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(Host.Current.DataFolder, "*.damaged*"))));
    }

    /// <summary>The file is given in Latin-1, so that it can hold bytes that are no UTF-8.</summary>
    [Theory]
    [InlineData("{ \"crystals\": 321, \"level\": 5, \"crystals\": 322 }", "\"crystals\" in")]
    [InlineData("{ \"crystals\": 322, \"level\": 5, \"name\": \"Tobba\u00ff\u00fe\" }", "\"name\" in")]
    public void ADuplicateKeyOrBrokenTextIsReportedAndTheFileKept(string damage, string reported)
    {
        var bytes = Encoding.Latin1.GetBytes(damage);
        Directory.CreateDirectory(Host.Current.DataFolder);
        File.WriteAllBytes(MainFile, bytes);
        Restart();

        Assert.Equal(
            (322, 5, false),
            (StoredSettings.GetInt("crystals"), StoredSettings.GetInt("level"), StoredSettings.Has("name"))
        );
        Assert.Contains(reported, Assert.Single(warnings, line => line.Contains(MainFile) && !line.Contains("kept")));
        // The file is set aside already at loading, before anything is saved.
        Assert.Equal(bytes, File.ReadAllBytes(Assert.Single(SetAside)));
        SaveCrystals(323);
        Assert.DoesNotContain("\ufffd", File.ReadAllText(MainFile));
    }

    [Theory]
    [InlineData("utf-8")]
    [InlineData("utf-16")]
    [InlineData("utf-16BE")]
    public void AFileWithAByteOrderMarkIsReadInItsEncoding(string encoding)
    {
        var written = Encoding.GetEncoding(encoding);
        Directory.CreateDirectory(Host.Current.DataFolder);
        File.WriteAllBytes(
            MainFile,
            [.. written.Preamble, .. written.GetBytes("{ \"crystals\": 321, \"name\": \"Тобба\" }")]
        );
        Restart();

        Assert.Equal((321, "Тобба"), (StoredSettings.GetInt("crystals"), StoredSettings.GetString("name")));
        Assert.Empty(warnings);
    }

    [Theory]
    [InlineData("a link to an endless device")]
    [InlineData("a file far longer than any settings")]
    public void AFileThatIsNoPlainFileOrFarTooLongIsSetAsideUnreadAndTheCopyLoaded(string damage)
    {
        SaveCrystals(5);
        // A link cannot be created where a file already stands.
        File.Delete(MainFile);
        if (damage.Contains("device"))
            File.CreateSymbolicLink(MainFile, "/dev/zero");
        else
        {
            using var file = File.Create(MainFile);
            // Only the length matters: one byte over the limit is enough to have the file refused.
            file.SetLength(SettingsFile.MostBytes + 1);
        }
        Restart();

        Assert.Equal(5, StoredSettings.GetInt("crystals"));
        Assert.Contains(warnings, line => line.Contains($"{MainFile} cannot be read"));
        var aside = new FileInfo(Assert.Single(SetAside));
        // The link itself must have been moved, still pointing at the device; an ordinary file has
        // no link target.
        Assert.Equal(damage.Contains("device") ? "/dev/zero" : null, aside.LinkTarget);
        // Read from disk by a new instance, which shows that the value is still in the files and
        // not just in memory.
        Assert.Equal(5, new SettingsFile(Host.Current.DataFolder).Load()["crystals"]);
    }

    [Fact]
    public void ALongValueIsQuotedInTheLogByItsStart()
    {
        var endless = new string('x', 100_000);
        // One long text is refused at loading, being inside an array, and the other when it is
        // read as a whole number. Neither may fill the log with its 100,000 characters.
        Given($"{{ \"level\": \"{endless}\", \"odd\": [\"{endless}\"] }}");
        Assert.Equal(5, StoredSettings.GetInt("level", 5));

        Assert.Equal(3, warnings.Count);
        Assert.All(warnings, line => Assert.InRange(line.Length, 1, 300));
    }

    [Fact]
    public void WithBothFilesDamagedTheGameStartsAfreshAndKeepsThem()
    {
        SaveCrystals(5);
        File.WriteAllText(MainFile, "{");
        File.WriteAllText(InDataFolder(SettingsFile.CopyName), "}");
        Restart();

        Assert.False(StoredSettings.Has("crystals"));
        Assert.True(SaveCrystals(1));
        // One is the main file and the other the copy; both are kept although neither could be
        // used.
        Assert.Equal(2, Directory.GetFiles(Host.Current.DataFolder, "*.damaged*").Length);
    }

    [Fact]
    public void TheDraftOfAKilledSaveIsHarmless()
    {
        SaveCrystals(5);
        // The leftover is longer than the next save, so a draft overwritten without being cut to
        // length would end in stray text and spoil the file.
        File.WriteAllText(MainFile + ".new", "{ \"crystals\": 6, \"and a much longer half-written key");
        Restart();
        Assert.Equal(5, StoredSettings.GetInt("crystals"));

        SaveCrystals(7);
        Restart();
        Assert.Equal(7, StoredSettings.GetInt("crystals"));
        Assert.Empty(warnings);
    }

    [Fact]
    public void ASaveOnAnotherThreadWritesTheValuesOfItsMomentAndAPlainSaveLandsLast()
    {
        StoredSettings.SetInt("crystals", 5);
        StoredSettings.SaveSoon();
        StoredSettings.SetInt("crystals", 6);
        // Reset drops the unsaved 6 but lets the save under way finish, so the file holds the 5
        // from the moment SaveSoon was called.
        StoredSettings.Reset();
        Assert.Equal(5, new SettingsFile(Host.Current.DataFolder).Load()["crystals"]);

        // Queues 33 background saves, from 7 to 39. None of them may land after the plain save of
        // 40.
        for (var count = 7; count < 40; count++)
        {
            StoredSettings.SetInt("crystals", count);
            StoredSettings.SaveSoon();
        }
        Assert.True(SaveCrystals(40));
        Assert.Equal(40, new SettingsFile(Host.Current.DataFolder).Load()["crystals"]);
    }

    [Fact]
    public void AFailedWriteIsReportedOnceLosesNothingAndIsMadeUpLater()
    {
        SaveCrystals(5);
        // A folder in the draft's place makes the write fail without touching the main file.
        var obstacle = Directory.CreateDirectory(MainFile + ".new");

        Assert.False(SaveCrystals(6));
        Assert.False(SaveCrystals(7));
        Assert.Single(warnings);
        Assert.Equal(5, new SettingsFile(Host.Current.DataFolder).Load()["crystals"]);

        obstacle.Delete();
        // Nothing was set since the failure, so this succeeds in writing 7 only if failed values
        // still count as unsaved.
        Assert.True(StoredSettings.Save());
        Assert.Equal(7, new SettingsFile(Host.Current.DataFolder).Load()["crystals"]);
    }

    [Fact]
    public void TheLogFileKeepsTheLatestLinesWithinItsLimit()
    {
        const int limit = 1000;
        using (LogFile.Open(Host.Current.DataFolder, limit))
        {
            // A single line five times the limit has to be shortened, as it could not fit in any
            // file.
            Log.Info(new string('x', 5 * limit));
            // These lines come to at least 1690 bytes, so older ones must give way for the newest
            // to fit.
            for (var line = 0; line < 200; line++)
                Log.Info($"line {line}");
        }

        Assert.All(
            Directory.GetFiles(Host.Current.DataFolder),
            file => Assert.InRange(new FileInfo(file).Length, 1, limit)
        );
        Assert.EndsWith("line 199\n", File.ReadAllText(InDataFolder(LogFile.Name)));
    }

    [Fact]
    public void ALogFileThatCannotBeWrittenSaysSoOnce()
    {
        // A folder under the log's name keeps the file from being opened; two lines are then
        // logged, but one warning is allowed.
        Directory.CreateDirectory(InDataFolder(LogFile.Name));
        using var file = LogFile.Open(Host.Current.DataFolder);
        Log.Info("one");
        Log.Info("two");
        Assert.Single(warnings);
    }

    static string InDataFolder(string name) => Path.Combine(Host.Current.DataFolder, name);

    static string[] SetAside => Directory.GetFiles(Host.Current.DataFolder, "*.damaged*");

    void Given(string text)
    {
        Directory.CreateDirectory(Host.Current.DataFolder);
        File.WriteAllText(MainFile, text);
        Restart();
    }

    /// <summary>The value of "value" is saved in that line, the rest as it was, and a copy is kept if it was reported.</summary>
    void SavesAs(string line, bool isReported)
    {
        // Checked before saving, to show that a misfit in one value leaves its neighbour readable.
        Assert.Equal(5, StoredSettings.GetInt("level"));
        Assert.True(StoredSettings.Save());
        Assert.Contains(line, File.ReadAllText(MainFile));
        Assert.Equal(isReported, warnings.Any(warning => warning.Contains("\"value\" is")));
        Assert.Equal(isReported ? 1 : 0, SetAside.Length);
    }

    static bool SaveCrystals(int count)
    {
        StoredSettings.SetInt("crystals", count);
        // The result tells whether the values are on disk; it is false when the write fails.
        return StoredSettings.Save();
    }

    void Note(LogLevel level, string message)
    {
        if (level == LogLevel.Warning)
            warnings.Add(message);
    }
}
