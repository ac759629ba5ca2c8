/*
 * Drives the game's start-up update against a local update server, from plain downloads to
 * failures, kills and forged content. A test usually installs a first version with Install,
 * publishes a second with PublishMotto or the server's Publish, spoils something if need be, and
 * restarts the game. PublishedMotto then tells which table the game has loaded, while
 * AssertInstalled compares the files on disk with a resource list. What is spoiled must be spoiled
 * after publishing, which writes the served files anew, and a list that was edited needs Resign to
 * count as signed.
 */
using System.IO;
using System.Security.Cryptography;
using Vornal.PB;
using Vornal.PB.Table;

namespace Vornal.Journeys;

public sealed class HotUpdateJourneys : IDisposable
{
    /// <summary>
    /// The name under which the table is listed, requested and stored. Its source is spelled
    /// Data/ArgsPB.data, so the two are not interchangeable.
    /// </summary>
    const string Args = "streamingassets/data/argspb.data";
    /// <summary>
    /// The row that PublishMotto puts into the table, by which the tests recognise the version that
    /// has been loaded.
    /// </summary>
    const string Motto = "motto";
    const string Updating = "Updating Resources ...";
    const string NotInstalled = "The update's files could not be written.";

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so server and game are not
    /// shared between cases.
    /// </summary>
    readonly UpdateServer site = new();
    readonly Journey game = new();

    /// <summary>In the player's language, which the update speaks before the tables have loaded.</summary>
    static string OneFailure => UIUtil.Format(UIUtil.XLAT("UpdateSomeFailed"), 1);

    /// <summary>
    /// Null as long as the loaded table has no such row.
    /// </summary>
    static string? PublishedMotto => TableDataMgr.GetTable<ArgsTable>().GetDataByName(Motto)?.Value;

    public void Dispose()
    {
        site.Dispose();
        game.Dispose();
    }

    [Fact]
    public void Only_what_changed_is_downloaded_and_what_was_dropped_is_deleted()
    {
        // Present in the first version only, so that the second has something to drop.
        File.WriteAllText(site.Source("extra.txt"), "for now");
        Install("1.0.0");
        // The order matters: index, version, list and signature come before the file that the list
        // names. Scripts are left out of the comparison.
        Assert.Equal(
            [
                "reshotfixserver.txt",
                "version.txt",
                "resourceslist.txt",
                "resourceslist.sig",
                "streamingassets/extra.txt",
            ],
            site.Requests.Where(IsNoScript)
        );

        // Nothing is published between the two starts, so the first start's requests must be
        // cleared by hand. With an unchanged version the second start stops after asking for it,
        // and does not fetch the list.
        site.Requests.Clear();
        game.Restart().WaitForLogin();
        Assert.Equal(["reshotfixserver.txt", "version.txt"], site.Requests);

        File.Delete(site.Source("extra.txt"));
        PublishMotto("1.0.1");
        game.Restart();
        // The text is on show only for a while, so the frames are stepped one call at a time until
        // it appears. If 600 calls go by without it, the See below fails.
        for (var frame = 0; frame < 600 && !game.Shows(Updating); frame++)
            game.Frames();
        game.See(Updating).PictureAsPlain("ResHotFix Panel").WaitForLogin();
        // Args is the one file fetched, as its digest alone has changed. The requests of the start
        // before PublishMotto are not among these, since publishing begins a new record.
        Assert.Equal(
            ["reshotfixserver.txt", "version.txt", "resourceslist.txt", "resourceslist.sig", Args],
            site.Requests
        );
        Assert.Equal("Sunward", PublishedMotto);
        Assert.False(File.Exists(Local("streamingassets/extra.txt")));
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("corrupt")]
    [InlineData("missing")]
    [InlineData("unwritable")]
    public void A_failed_file_is_tried_three_times_and_fetched_at_the_next_start(string fault)
    {
        var installed = Install("1.0.0");
        PublishMotto("1.0.1");
        // The path to which the download is first written. A directory of that name keeps the file
        // from being created, while the server stays sound.
        var blocker = Local(UpdateFiles.Staging + Args + ".tmp");
        if (fault == "cut")
            site.Cut = Args;
        else if (fault == "corrupt")
            File.AppendAllText(site.Served(Args), "!");
        else if (fault == "missing")
            File.Delete(site.Served(Args));
        else
            Directory.CreateDirectory(blocker);

        game.Restart().WaitUntil(() => game.Shows(OneFailure)).Picture("failed");
        // The count is the same for each fault, including the one on the player's own disk, where
        // the server has done nothing wrong.
        Assert.Equal(3, site.Requests.Count(name => name == Args));
        Assert.Contains(Args, File.ReadAllText(Local(UpdateFiles.RemoteFailures)));
        AssertInstalled(installed);

        // Lifts whichever fault was set. Publishing the same version again restores a served file
        // that was changed or deleted.
        site.Cut = null;
        if (Directory.Exists(blocker))
            Directory.Delete(blocker);
        site.Publish("1.0.1");
        game.Restart().WaitForLogin();
        Assert.Equal("Sunward", PublishedMotto);
    }

    [Theory]
    [InlineData("version.txt", "<html>Welcome</html>")]
    [InlineData("resourceslist.txt", "<html>Welcome</html>")]
    [InlineData("resourceslist.txt", null)]
    public void A_broken_version_or_list_is_told_and_the_next_start_updates(string file, string? content)
    {
        var installed = Install("1.0.0");
        PublishMotto("1.0.1");
        // Null stands for a file that is missing from the server, as against one that holds a web
        // page.
        if (content == null)
            File.Delete(site.Served(file));
        else
            File.WriteAllText(site.Served(file), content);

        game.Restart().WaitUntil(() => game.Shows("Resources update error!"));
        AssertInstalled(installed);

        site.Publish("1.0.1");
        game.Restart().WaitForLogin();
        Assert.Equal("Sunward", PublishedMotto);
    }

    [Fact]
    public void An_update_that_is_killed_at_any_frame_is_completed_later()
    {
        // No earlier version is installed here, so the first launch itself has an update to make.
        PublishMotto("1.0.1");
        game.Launch(site.Configure);

        // Eight starts are cut off, 0 to 7 frames after the update's or the login's panel appears.
        // Only the start after them is left to run to its end.
        for (var frames = 0; frames < 8; frames++)
            game.WaitUntil(() => game.Has("ResHotFix Panel") || game.Has("Login Panel")).Frames(frames).Restart();

        game.WaitForLogin();
        Assert.Equal("Sunward", PublishedMotto);
    }

    /// <summary>Kills each of a run of updates one frame later than the one before, until one has ended by then.</summary>
    [Fact]
    public void An_update_killed_at_each_of_its_frames_is_wholly_old_or_wholly_new_and_ends_at_the_next_start()
    {
        var old = Install("1.0.0");
        game.Restart();
        // Counts the frames of a start without an update until the update panel shows. The kills
        // are counted from there, so none is wasted on frames before the update can begin.
        var beforeTheUpdate = 0;
        for (; !game.Has("ResHotFix Panel"); beforeTheUpdate++)
            game.Frames();
        game.WaitForLogin();

        var kills = 0;
        for (var frames = 0; ; frames++)
        {
            // Each round needs a version and a motto of its own, or there would be nothing left to
            // update: round 3 publishes 1.0.4 with "Sunward 3".
            PublishMotto($"1.0.{frames + 1}", $"Sunward {frames}");
            var fresh = File.ReadAllText(site.Served("resourceslist.txt"));
            game.Restart().Frames(beforeTheUpdate + frames);
            // Must be read before the restart below, which may complete the update and so hide
            // that the kill came too early for it.
            var hasEnded = File.ReadAllText(Local(UpdateFiles.LocalVersion)).Trim() == $"1.0.{frames + 1}";

            // The next start has not yet had a frame in which to finish a switch that the kill cut short.
            game.Restart();
            kills++;
            // While the switch file exists the installed files may be a mixture that the next
            // start will sort out. Without it they must match one list entirely.
            if (!File.Exists(Local(UpdateFiles.Switch)))
                AssertWhole(old, fresh);
            game.WaitForLogin();
            Assert.Equal($"Sunward {frames}", PublishedMotto);
            // The version just installed is the old one of the next round.
            AssertInstalled(old = fresh);
            if (hasEnded)
                break;
        }
        // Guards the test itself: had the first update ended after a frame or two, hardly any
        // moment would have been tried.
        Assert.True(kills > 3, $"An update took {kills} frames.");
    }

    [Theory]
    [InlineData("../outside.txt")]
    [InlineData("a/../../outside.txt")]
    [InlineData("/outside.txt")]
    [InlineData(@"..\outside.txt")]
    [InlineData("c:outside.txt")]
    [InlineData("LOCALVERSTION.txt")]
    public void A_hostile_name_is_neither_fetched_nor_deleted(string name)
    {
        Install("1.0.0");
        // Lies one level above the game's folder, where an update has no business. Its text must
        // be the same at the end.
        File.WriteAllText(Local("../outside.txt"), "mine");
        // Once it is in the local list but not in the new one, the file looks like one that was
        // dropped, which the update would delete.
        File.AppendAllText(Local(UpdateFiles.LocalList), "../outside.txt,00,1\n");
        site.Publish("1.0.1");
        // Digest and size are right for "theirs", six bytes, and the list is signed again below,
        // so the name is the only ground for refusal.
        File.AppendAllText(site.Served("resourceslist.txt"), $"{name},{Md5("theirs"u8)},6\n");
        site.Resign();

        game.Restart().WaitUntil(() => game.Shows(OneFailure));
        // Index, version, list and signature: the named file was not asked for at all.
        Assert.Equal(4, site.Requests.Count);
        site.Publish("1.0.1");
        game.Restart().WaitForLogin();

        Assert.Equal("mine", File.ReadAllText(Local("../outside.txt")));
    }

    [Fact]
    public void Only_scripts_that_the_publisher_signed_run()
    {
        const string Patch = "streamingassets/lua/fixes/ids.lua.bytes";
        // The patch makes NewID return 42, so the number shows whether the script has run.
        static bool IsPatched() => new IDGenerator().NewID() == 42;
        Directory.CreateDirectory(site.Script("fixes"));
        File.WriteAllText(site.Script("HotFixLuaEnter.lua"), "require 'fixes.Ids'");
        File.WriteAllText(site.Script("fixes/Ids.lua"), "patch('IDGenerator', 'NewID', function() return 42 end)");
        site.Publish("1.0.0");

        // Even a list that vouches for a changed script does not make it run.
        var signed = File.ReadAllBytes(site.Served(Patch));
        // The addition is a Lua comment, so the forged script would patch just as well if it were
        // run. That the patch is absent therefore means that it was refused.
        byte[] forged = [.. signed, .. " -- changed"u8];
        File.WriteAllBytes(site.Served(Patch), forged);
        // List entries hold digest and size side by side. Changing both and signing the list again
        // leaves only the script's own signature to object.
        File.WriteAllText(
            site.Served("resourceslist.txt"),
            File.ReadAllText(site.Served("resourceslist.txt"))
                .Replace($"{Md5(signed)},{signed.Length}", $"{Md5(forged)},{forged.Length}")
        );
        site.Resign();
        game.Launch(settings => site.Configure(settings) with { UseLua = true }).WaitForLogin();
        Assert.False(IsPatched());

        // Serves the signed script again under the same version, and the next start must replace
        // the forged one with it.
        site.Publish("1.0.0");
        game.Restart().WaitForLogin();
        Assert.True(IsPatched());

        game.Restart(configure: settings => settings with { ScriptPublicKey = "" }).WaitForLogin();
        Assert.False(IsPatched());
    }

    [Theory]
    [InlineData("https://example.org/vornal", true)]
    [InlineData("/usr/bin/xterm", false)]
    public void A_new_major_version_sends_the_player_to_a_web_page(string page, bool isOpened)
    {
        Install("1.0.0");
        site.Publish("1.1.0", page);

        game.Restart().WaitUntil(() => game.Shows("Update to the latest version to play")).Rest().TapText("Confirm");

        // A page that is not a web address is neither opened nor made a reason to quit.
        Assert.Equal(isOpened ? [new Uri(page)] : [], game.OpenedUrls);
        Assert.Equal(isOpened, Host.Current.QuitRequested);

        // The server still publishes 1.1.0; once the application reports that version itself, the
        // way to the login is free.
        game.Restart();
        Host.Current.Device = Host.Current.Device with { ApplicationVersion = "1.1.0" };
        game.WaitForLogin();
    }

    [Fact]
    public void A_damaged_table_is_reported_by_its_file_and_replaced_at_the_next_try()
    {
        Install("1.0.0");
        File.WriteAllBytes(Local(Args), [0x0A, 0xFF]);

        game.Restart().WaitUntil(() => game.Shows("System Load Config Error,Please Try Again"));
        // Only the two ends of the remark are compared, because the folder between them differs
        // from machine to machine.
        Assert.Contains(
            game.Watch.Remarks,
            remark =>
                remark.StartsWith("ArgsPB TableLoad Error Path= file://", StringComparison.Ordinal)
                && remark.EndsWith(Args, StringComparison.Ordinal)
        );

        game.Tap("TryAgainBtn").WaitForLogin();
    }

    [Fact]
    public void The_update_speaks_the_player_s_language_when_the_downloaded_texts_are_broken()
    {
        Install("1.0.0");
        // Set in the preferences directly, since the language must be known without help from the
        // texts that are damaged next.
        Preferences.Current.SetString(LocalizationMgr.PreferenceKey, nameof(LanguageType.Turkish));
        File.WriteAllBytes(Local("streamingassets/data/languagepb.data"), [0x0A, 0xFF]);

        game.Restart()
            .WaitUntil(() =>
                game.Has("LogLabel")
                && game.Text("LogLabel").StartsWith("Sistem ayarları yüklenemedi", StringComparison.Ordinal)
            );
    }

    [Fact]
    public void Updates_do_not_come_over_plain_http_from_elsewhere()
    {
        site.Publish("1.0.0");
        // Names under .invalid are reserved and do not resolve, so no real host is involved
        // whatever the game does.
        File.WriteAllText(site.Served("reshotfixserver.txt"), "http://updates.invalid/");

        game.Launch(site.Configure).WaitUntil(() => game.Has("LogLabel") && game.Text("LogLabel").Contains("https"));
    }

    /// <summary>
    /// What a hostile or broken server does to an update of one table and one new file, and the text that tells the
    /// player of it.
    /// </summary>
    public static TheoryData<string, string> Attacks =>
        new()
        {
            { "an emptied table under a matching digest", "UpdateUnsigned" },
            { "no signature", "UpdateUnsigned" },
            { "another publisher's signature", "UpdateUnsigned" },
            { "an older list under a newer version", "UpdateUnsigned" },
            { "a list of 5 MB", "UpdateTooLarge" },
            { "a version of 1 MB", "UpdateTooLarge" },
            { "a version that is not a version", "UpdateVersionInvalid" },
            { "a version followed by a page", "UpdateVersionInvalid" },
            { "an index of garbage", "UpdateIndexInvalid" },
            { "an index of 1 MB", "UpdateTooLarge" },
            { "an index that leads to plain http elsewhere", "UpdateNotHttps" },
            { "an index that redirects elsewhere", "UpdateRedirected" },
            { "a list that redirects elsewhere", "UpdateRedirected" },
            { "a server that refuses the connection", "UpdateNotFetched" },
            { "a list that trickles", "UpdateNotFetched" },
            { "a file that trickles", "UpdateSomeFailed" },
            { "a file that redirects elsewhere", "UpdateSomeFailed" },
            { "a file larger than listed", "UpdateSomeFailed" },
            { "a file whose digest is wrong", "UpdateSomeFailed" },
            { "a signed table that does not load", "UpdateSomeFailed" },
            { "a signed table listed with a negative size", "UpdateSomeFailed" },
            { "a signed table larger than a table may be", "UpdateSomeFailed" },
            { "a signed name outside the folder", "UpdateSomeFailed" },
        };

    [Theory]
    [MemberData(nameof(Attacks))]
    public void A_hostile_or_broken_update_leaves_the_previous_version_whole_and_can_be_tried_again(
        string attack,
        string told
    )
    {
        // The old version is the yardstick: after the failure the disk must match this list,
        // without extra.txt and with the former table.
        var installed = Install("1.0.0");
        File.WriteAllText(site.Source("extra.txt"), "new");
        PublishMotto("1.0.1");
        // Comes after the publishing, because it changes the files that publishing has written.
        Spoil(attack);

        game.Restart();
        // A trickle fails in seconds here, where a player's game gives it the better part of a minute.
        var network = game.Runtime.Get<Network>();
        // Kept so that the second try, against a sound server, can have the normal limits back.
        var playersAllowance = (network.Allowance, network.LeastRate);
        (network.Allowance, network.LeastRate) = (TimeSpan.FromSeconds(2), 1024);
        game.WaitUntil(() => game.CanTap("TryAgainBtn"), attack).Picture(told);
        var shown = game.Text("LogLabel");
        // The Unicode replacement character would show that undecodable bytes from the server had
        // reached the player's screen.
        Assert.DoesNotContain('\uFFFD', shown);
        // The placeholders are filled in on the screen, so only the words around them can be
        // compared: "A {0} B" is looked for as "A" and as "B".
        foreach (var words in UIUtil.XLAT(told).Split(["{0}", "{1}"], StringSplitOptions.TrimEntries))
            Assert.Contains(words, shown);
        AssertInstalled(installed);

        // Nothing was half installed that a server going back to the old version would leave in place. The sound
        // server is given a player's allowance: two seconds are too few for it on a busy machine.
        site.Redirects.Clear();
        site.Trickle = null;
        site.Publish("1.0.1");
        (network.Allowance, network.LeastRate) = playersAllowance;
        game.Tap("TryAgainBtn").WaitForLogin();
        Assert.Equal("Sunward", PublishedMotto);
        AssertInstalled(File.ReadAllText(site.Served("resourceslist.txt")));
    }

    /// <summary>
    /// Forty files come twenty at a time over a line of 4 KB/s, each slower than the least rate while they share it:
    /// they keep up together, and the update finishes, where each was cut off alone. At a byte every half second each,
    /// the update ends with Try again within about one allowance, where each wave of files and each of their tries
    /// waited out one of its own.
    /// </summary>
    [Theory]
    [InlineData(400, 100, true, false)]
    [InlineData(1, 500, false, true)]
    public void Files_that_come_together_are_judged_by_what_the_line_brings_between_them(
        int bytes,
        int pauseMs,
        bool isLine,
        bool fails
    )
    {
        // At 400 bytes per 100 ms the shared line brings about 4000 bytes a second, above the
        // least rate of 1024, though each of twenty files gets only about 200. The 40,000 bytes
        // then take some ten seconds, five times the allowance. At a byte per 500 ms for each
        // file, twenty bring about 40 bytes a second together, which is too little.
        var installed = Install("1.0.0");
        Directory.CreateDirectory(site.Source("many"));
        for (var i = 0; i < 40; i++)
            File.WriteAllBytes(site.Source($"many/{i:00}.txt"), [.. Enumerable.Repeat((byte)('a' + i % 26), 1000)]);
        PublishMotto("1.0.1");
        // Here a folder, so that the files beneath it are slowed together; other tests give the
        // name of one file.
        site.Trickle = "streamingassets/many/";
        site.Pace = (bytes, TimeSpan.FromMilliseconds(pauseMs), isLine);

        game.Restart();
        var network = game.Runtime.Get<Network>();
        (network.Allowance, network.LeastRate) = (TimeSpan.FromSeconds(2), 1024);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        if (!fails)
        {
            game.WaitForLogin();
            AssertInstalled(File.ReadAllText(site.Served("resourceslist.txt")));
            return;
        }
        game.WaitUntil(() => game.CanTap("TryAgainBtn"));
        // The forty files are reported together, including those whose turn had not come when the
        // line was given up.
        Assert.Contains(UIUtil.Format(UIUtil.XLAT("UpdateSomeFailed"), 40), game.Text("LogLabel"));
        AssertInstalled(installed);
        // One allowance and the frames around it; each of six waves waiting out its own took twelve seconds and more.
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 8);
    }

    [Theory]
    [InlineData("streamingassets/extra.txt")]
    [InlineData(UpdateFiles.LocalList)]
    [InlineData(UpdateFiles.LocalVersion)]
    public void A_switch_cut_short_at_any_step_is_finished_before_anything_is_read(string blocked)
    {
        Install("1.0.0");
        File.WriteAllText(site.Source("extra.txt"), "new");
        PublishMotto("1.0.1");
        // A directory in the file's place stops the switch at that file. Extra.txt is not
        // installed yet, which File.Delete passes over without an exception.
        File.Delete(Local(blocked));
        Directory.CreateDirectory(Local(blocked));

        // Told in words, though no table has been read yet.
        game.Restart().WaitUntil(() => game.Shows(NotInstalled));
        // The switch file outlives the failure, and tells the next start that there is a switch to
        // finish.
        Assert.True(File.Exists(Local(UpdateFiles.Switch)));
        site.Requests.Clear();
        game.Restart().WaitUntil(() => game.Shows(NotInstalled));
        game.See("Try again");
        // Finishing the switch comes before any talk with the server, so a start that cannot
        // finish it sends no request.
        Assert.Empty(site.Requests);

        Directory.Delete(Local(blocked));
        site.Requests.Clear();
        game.Tap("TryAgainBtn").WaitForLogin();
        Assert.Equal("Sunward", PublishedMotto);
        // Neither the list nor a file is fetched again: the files were already staged, and the
        // switch only had to move them into place.
        Assert.Equal(["reshotfixserver.txt", "version.txt"], site.Requests);
        Assert.False(Directory.Exists(Local(UpdateFiles.Staging)));
        AssertInstalled(File.ReadAllText(site.Served("resourceslist.txt")));
    }

    /// <summary>
    /// The cases must match the texts in Attacks to the letter, as a text without a case changes
    /// nothing. A case that calls Resign passes the signature check, so that a later check has to
    /// find the fault; without it, an altered list already fails by its signature.
    /// </summary>
    void Spoil(string attack)
    {
        var list = site.Served("resourceslist.txt");
        var version = site.Served("version.txt");
        var index = site.Served("reshotfixserver.txt");
        var elsewhere = "http://127.0.0.2:9/";
        var table = File.ReadAllBytes(site.Served(Args));
        switch (attack)
        {
            case "an emptied table under a matching digest":
                // The entry is left without a digest and with size 0, which agrees with the empty
                // file served. The list is not signed again.
                ServeTable([], listed: ",0");
                break;
            case "no signature":
                File.Delete(site.Served("resourceslist.sig"));
                break;
            case "another publisher's signature":
                // A proper signature of the very list that is served, but made with a new key that
                // the game does not know.
                var (otherKey, _) = ScriptSignatures.CreateKeys();
                var signature = ScriptSignatures.Sign(otherKey, UpdateFiles.RemoteList, File.ReadAllBytes(list));
                File.WriteAllText(site.Served("resourceslist.sig"), signature);
                break;
            case "an older list under a newer version":
                // The signed list still says 1.0.1, so the version file promises more than the
                // list vouches for.
                File.WriteAllText(version, "1.0.2");
                break;
            case "a list of 5 MB":
                File.AppendAllText(list, new string('x', 5 << 20));
                break;
            case "a version of 1 MB":
                File.WriteAllText(version, "1.0." + new string('1', 1 << 20));
                // Begins like a version and goes on for 1,048,576 digits, so its length is what is
                // wrong with it.
                break;
            case "a version that is not a version":
                File.WriteAllText(version, "1.0.1 <script>");
                break;
            case "a version followed by a page":
                File.WriteAllText(version, "1.0.1\n<html>Welcome</html>");
                break;
            case "an index that leads to plain http elsewhere":
                File.WriteAllText(index, "http://updates.invalid/");
                break;
            case "a server that refuses the connection":
                File.WriteAllText(index, "http://127.0.0.1:1/");
                break;
            case "a signed table listed with a negative size":
                // The digest is true and the list is signed, which leaves the size of -5 as the
                // one thing amiss.
                ServeTable(table, listed: $"{Md5(table)},-5");
                site.Resign();
                break;
            case "a signed table larger than a table may be":
                // Adds 16,777,216 bytes and lists the result truthfully, so neither digest nor
                // signature gives it away.
                ServeTable([.. table, .. new byte[16 << 20]]);
                site.Resign();
                break;
            case "an index of garbage":
                File.WriteAllBytes(index, [0xC3, 0x28, 0xFF, 0x00, 0x41]);
                break;
            case "an index of 1 MB":
                File.WriteAllText(index, File.ReadAllText(index) + new string('a', 1 << 20));
                break;
            case "an index that redirects elsewhere":
                site.Redirects["reshotfixserver.txt"] = elsewhere + "reshotfixserver.txt";
                break;
            case "a list that redirects elsewhere":
                site.Redirects["resourceslist.txt"] = elsewhere + "resourceslist.txt";
                break;
            case "a list that trickles":
                site.Trickle = "resourceslist.txt";
                break;
            case "a file that trickles":
                site.Trickle = Args;
                break;
            case "a file that redirects elsewhere":
                site.Redirects[Args] = elsewhere + Args;
                break;
            case "a file larger than listed":
                byte[] longer = [.. table, (byte)'!'];
                // The digest fits the longer file, but the size listed is one byte short of it.
                ServeTable(longer, listed: $"{Md5(longer)},{table.Length}");
                site.Resign();
                break;
            case "a file whose digest is wrong":
                // The list is left alone, so its signature holds and the served file no longer
                // fits its entry.
                File.AppendAllText(site.Served(Args), "!");
                break;
            case "a signed table that does not load":
                // Listed with its true digest and size and then signed, so the download is in
                // order and the table fails only on being loaded.
                ServeTable([0x0A, 0xFF]);
                site.Resign();
                break;
            case "a signed name outside the folder":
                File.AppendAllText(list, $"../outside.txt,{Md5("theirs"u8)},6\n");
                site.Resign();
                break;
        }
    }

    /// <summary>Serves other bytes for the table, and lists it with their digest and size, or as given.</summary>
    void ServeTable(byte[] served, string? listed = null)
    {
        var list = site.Served("resourceslist.txt");
        // Read before it is overwritten, because its digest and size are the text by which the
        // entry is found in the list. The list is left unsigned; callers that want it accepted
        // must call Resign.
        var was = File.ReadAllBytes(site.Served(Args));
        File.WriteAllBytes(site.Served(Args), served);
        listed ??= $"{Md5(served)},{served.Length}";
        File.WriteAllText(list, File.ReadAllText(list).Replace($"{Md5(was)},{was.Length}", listed));
    }

    /// <summary>What is installed is all of one list or all of the other.</summary>
    static void AssertWhole(string old, string fresh)
    {
        // The old list is tried first, and a failed assertion leads on to the new one, so a
        // mixture is reported by its difference from the new list. Other exceptions are not
        // caught.
        try
        {
            AssertInstalled(old);
        }
        catch (Xunit.Sdk.XunitException)
        {
            AssertInstalled(fresh);
        }
    }

    /// <summary>Every file of a list lies installed with its digest, and its version is the one recorded.</summary>
    static void AssertInstalled(string list)
    {
        var entries = ResourceList.Parse(list);
        // The first line of a list reads like "Version:1.0.1", of which "1.0.1" is kept.
        var version = list.Split('\n')[0]["Version:".Length..];
        Assert.Equal(version, File.ReadAllText(Local(UpdateFiles.LocalVersion)));
        Assert.Equal(entries.Keys, ResourceList.Parse(File.ReadAllText(Local(UpdateFiles.LocalList))).Keys);
        foreach (var entry in entries.Values)
            Assert.True(entry.HasDigest(ResHelper.GetFileMd5(Local(entry.Name))), entry.Name);
        // Nothing may have been written beside the folder. A test that puts a file there itself
        // must therefore not call this method.
        Assert.False(File.Exists(Local("../outside.txt")));
    }

    /// <returns>The list of what is installed.</returns>
    string Install(string version)
    {
        // Launches the game for the first time in a test, where later starts go through Restart.
        // The list is returned as text because the next publishing replaces the served one.
        site.Publish(version);
        game.Launch(site.Configure).WaitForLogin();
        return File.ReadAllText(site.Served("resourceslist.txt"));
    }

    void PublishMotto(string version, string motto = "Sunward")
    {
        var table = Codec.Decode<ArgsData>(File.ReadAllBytes(site.Source("Data/ArgsPB.data")));
        // The source table keeps its changes from one call to the next, so the former row is taken
        // out first and a run of updates leaves a single one.
        table.argsPB.RemoveAll(row => row.Name == Motto);
        table.argsPB.Add(
            new ArgsPB
            {
                ID = 9999,
                Name = Motto,
                Value = motto,
                Desc = "",
            }
        );
        File.WriteAllBytes(site.Source("Data/ArgsPB.data"), Codec.Encode(table));
        site.Publish(version);
    }

    /// <summary>
    /// Joined by plain concatenation, so the name is given relative to the folder and without a
    /// leading slash.
    /// </summary>
    static string Local(string name) => PathUtil.persistentDataPath + name;

    static bool IsNoScript(string name) => !name.StartsWith(LuaMgr.ScriptFolder, StringComparison.Ordinal);

    /// <summary>
    /// Lower-case, as in the list, where ServeTable and the script test search for digests as plain
    /// text.
    /// </summary>
    static string Md5(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));
}
