/*
 * Checks how the saved state survives on disk: its encryption, its defaults, damaged files, failed
 * writes and quitting. A test typically plants files in an installation folder, enciphered with
 * the built-in key and IV, then starts the game there and looks at the loaded state, the log or
 * the bytes left behind. Beside the state file, .bak holds the last good state, .tmp stands for a
 * write in progress, and refused files are kept under names with .damaged- in them. Each
 * install.Play is a whole session, so a later one sees what an earlier one saved.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Redoubt.Tests;

public sealed class StateFileTests : IDisposable
{
    /// <summary>
    /// The 64 hex digits are the 32 bytes of an AES-256 key, and the IV below is one block of 16
    /// bytes. Both must equal the game's own, or the planted files would be refused.
    /// </summary>
    private const string BuiltInKey = "c3a1f07b5e29d4860b7fe1c52a9d3064f8b1e7a2c95d04b6e3f1a8297c0d5b43";
    private const string BuiltInIV = "d7f2a91c04e8b35f6a1d0c7e92b4f853";

    /// <summary>
    /// Names, order and number formats must be those the game writes, since a test compares whole
    /// files byte for byte. A change here also needs a new digest in that test. Line breaks are
    /// only for reading and are removed before use.
    /// </summary>
    private const string FullState =
        """
        {"Version":1,"Token":5,"PurchasedToken":6,"SpentToken":7,"PurchasedMoney":8,"SpentMoney":9,"AllLevelCount":0,
        "UpdateReward":35,"LastUpdateRewardVersion":"1","Tutorial":true,
        "HangarTutorial":true,"HangarTutorial2":false,"SaveWaveTutorial":false,
        "ReviewPopup":false,"privacyPolicyScene":false,"MusicVolume":0.5,"SoundVolume":1,"ReviewPopupCount":2,"NoAd":true,
        "LevelSaveWave":["Level-002"],"LocaleCode":"en",
        "Seasons":[{"Money":300,"SpentMoney":20,"LevelStars":[3,1],"HangarTurrets":{"MG":[5,0]},"HangarPowerUps":{"Mine":1}}],
        "StoredWaveStates":{"Level-002":{"Money":40,"WaveIndex":2,"Health":9,"RemovedObstacle":["a"],"ObstacleHealth":{"b":1.5},
        "CreatedTurret":[{"CellName":"c","PrefabName":"MG","TurretName":"d"}],"TurretUpgrade":["d"],"Powerups":{"Mine":60},
        "PowerupRechargeCount":{"Mine":1}}},
        "Event":{"index":4,"TryCount":1,"lastMilestoneAchieved":0,"PercentageExchangeMoney":25,"LastOfferPackMilestone":-1,
        "PackPurchased":false,"EventAntiAirCraftTutorial":true,"isStarEarnedBefore":[true,false,false],"extraParameters":["k"],
        "Money":1,"SpentMoney":0,"LevelStars":[],"HangarTurrets":{},"HangarPowerUps":{}},
        "CompletedEvents":[3],"purchasedPacks":["starter_pack"],"starterPackShowed":[],"packsShowed":[],
        "ExtraPowers":{"FireExtraPower":{"Count":2}},"UserAge":0,"InstalledVersions":["0.9"],
        "Duel":{"mmr":30,"playCount":4,"isFirstTime":false,"Money":2,"SpentMoney":1,"LevelStars":null,"HangarTurrets":{},
        "HangarPowerUps":{}},"duelName":"Ada","PurchaseCount":1}
        """;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case has its own
    /// installation.
    /// </summary>
    private readonly Installation install = new();

    private string[] SetAside => Directory.GetFiles(install.Folder, "*.damaged-*");

    public void Dispose() => install.Dispose();

    [Fact]
    public void A_file_enciphered_elsewhere_loads_and_what_the_game_writes_back_is_the_same_bytes_as_openssl_makes()
    {
        var json = FullState.ReplaceLineEndings("");
        File.WriteAllBytes(install.StatePath, Encipher(json));

        using var driver = install.Start(new DriverOptions { BeforeLaunch = () => App.Version = "1.2" });

        Assert.Equal(30, GameStateManager.State.Duel!.mmr);
        // The one expected difference is the running version joining the installed ones;
        // everything else, such as the null stars of the duel, has to come back unchanged.
        Assert.Equal(Encipher(json.Replace("[\"0.9\"]", "[\"0.9\",\"1.2\"]")), File.ReadAllBytes(install.StatePath));

        // The digest of what `openssl enc -aes-256-cbc` makes of the same text.
        Assert.Equal("fe9bbf4da34087a240cb839dcc7527c1718e73dcb62f8d0bbc7f553101c6a8c3",
            Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(install.StatePath))));
    }

    [Fact]
    public void Missing_and_null_keys_keep_their_defaults_and_strange_ones_are_skipped()
    {
        const string json = """{"New":[1],"packsShowed":null,"duelName":"رضا","Seasons":[{"Money":7}]}""";
        // GetBytes adds no byte order mark itself, so one is put in front to show that the reader
        // accepts it.
        File.WriteAllBytes(install.StatePath, Encipher("\uFEFF" + json));

        using var driver = install.Start();

        var state = GameStateManager.State;
        Assert.Equal((7, 1f, "رضا"), (state.Seasons[0].Money, state.MusicVolume, state.duelName));
        Assert.Empty(state.packsShowed);
        Assert.Empty(state.Seasons[0].LevelStars);
    }

    [Fact]
    public void A_key_file_takes_the_place_of_the_built_in_key_and_is_never_written()
    {
        var (key, iv) = (Enumerable.Range(1, 32).Select(n => (byte)n).ToArray(), new byte[16]);
        // The key file is itself enciphered with the built-in key; only the state is under the key
        // inside it.
        var keyFile = Encipher($$"""{"Key":[{{string.Join(',', key)}}],"IV":[{{string.Join(',', iv)}}]}""");
        File.WriteAllBytes(install.PathOf("Key"), keyFile);

        install.Play(state => state.Token = 11);
        // Adding to the loaded 11 shows that the game can read back what it wrote with this key; a
        // state begun afresh would not end at 12.
        install.Play(state => state.Token++);

        using var aes = AesWith(key);
        var plain = aes.DecryptCbc(File.ReadAllBytes(install.StatePath), iv);
        Assert.Equal(12, (int)JsonNode.Parse(plain)!["Token"]!);
        Assert.Equal(keyFile, File.ReadAllBytes(install.PathOf("Key")));

        // With the key file damaged the state cannot be read, and neither copy of it may be lost.
        var copies = new[] { install.StatePath, install.StatePath + ".bak" }.Select(File.ReadAllBytes).ToList();
        // Twenty bytes are not a multiple of the 16-byte block, so decryption must fail.
        File.WriteAllBytes(install.PathOf("Key"), keyFile[..20]);
        using var driver = install.Start();
        // Saving now puts a new state in place of the old file, the moment at which an unread copy
        // could be lost.
        GameStateManager.Save();
        driver.Step();
        driver.ExpectError("key file");
        driver.ExpectError("cannot be read");
        Assert.All(copies, copy => Assert.Contains(copy, SetAside.Select(File.ReadAllBytes)));
    }

    /// <summary>
    /// With false the bytes go in raw: none at all, or 31, which is no multiple of 16. With true
    /// they decipher well and fail later: cut-off JSON, a null state, no season, a null season, and
    /// a volume beyond the range of a float.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("not whole blocks of cipher text", false)]
    [InlineData("{\"Token\":", true)]
    [InlineData("null", true)]
    [InlineData("{\"Seasons\":[]}", true)]
    [InlineData("{\"Seasons\":[null]}", true)]
    [InlineData("{\"Seasons\":[{}],\"MusicVolume\":1e99}", true)]
    public void A_damaged_file_is_set_aside_and_the_last_good_one_is_used(string content, bool isEnciphered)
    {
        install.Play(state => state.Token = 1);
        // The second session moves the state with 1 into the last good copy, which is why 1 and
        // not 2 is expected back.
        install.Play(state => state.Token = 2);
        var damaged = isEnciphered ? Encipher(content) : Encoding.UTF8.GetBytes(content);
        File.WriteAllBytes(install.StatePath, damaged);

        using (var driver = install.Start())
        {
            driver.ExpectError("cannot be read");
            Assert.Contains(driver.Messages, message => message.Contains("from the last good state"));
        }

        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(SetAside)));
        install.Play(state => Assert.Equal(1, state.Token));
    }

    [Fact]
    public void Without_a_last_good_file_a_new_state_begins_and_earlier_casualties_stay()
    {
        string[] contents = ["first", "second"];
        foreach (var content in contents)
        {
            File.WriteAllText(install.StatePath, content);
            using var driver = install.Start();
            driver.ExpectError("cannot be read");
            Assert.Contains(driver.Messages, message => message.Contains("a new state"));
            Assert.Single(GameStateManager.State.Seasons);
        }

        // Sorting by name has to give the order of the damage, so the names given to files set
        // aside must sort by age and not collide.
        Assert.Equal(contents, SetAside.Order().Select(File.ReadAllText));
    }

    [Fact]
    public void Many_requests_in_a_frame_are_one_write()
    {
        using var driver = install.Start();
        // Saves made while starting must be over before the count is taken.
        driver.WaitForScene();
        var before = Writes();

        for (var i = 0; i < 10; i++) GameStateManager.Save();
        driver.Step(5);

        Assert.Equal(before + 1, Writes());

        int Writes() => File.ReadLines(install.PathOf("logs/crash.log")).Count(line => line.EndsWith("Save_Game_State"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failed_write_is_tried_again_shortly_or_on_quitting(bool quits)
    {
        using (var driver = install.Start())
        {
            // Nothing at a name of the write's own can stop it, but a directory at the state file's name does.
            driver.Step();
            File.Delete(install.StatePath);
            var obstacle = Directory.CreateDirectory(install.StatePath);
            GameManager.Instance.EarnToken(9, "Test");
            // Half a second is long enough for the first failure and too short for the next try,
            // hence a single message.
            driver.Wait(0.5f);
            driver.ExpectError("could not be saved");
            Assert.Single(driver.Messages, message => message.Contains("could not be saved"));
            // Removed before the next try or the quit, either of which must then write the 9
            // tokens.
            obstacle.Delete();

            if (quits) Stage.Quit();
            else driver.Wait(2);
        }

        install.Play(state => Assert.Equal(9, state.Token));
    }

    [Fact]
    public async Task At_every_instant_of_saving_the_disk_holds_a_whole_state()
    {
        using var driver = install.Start();
        // About 200,000 bytes of padding stretch each write, so the watcher has a better chance to
        // meet one half done.
        GameStateManager.State.packsShowed.AddRange(Enumerable.Repeat("padding", 20_000));
        Key.GetKey(out var key, out var iv);
        using var stop = new CancellationTokenSource();
        using var sawAChange = new ManualResetEventSlim();

        // What another thread finds on the disk is what a kill at that instant would leave. Once there is a last good copy,
        // it must be there whole as well.
        var watcher = Task.Run(() =>
        {
            var (seen, hasLastGood) = (new HashSet<int>(), false);
            using var aes = System.Security.Cryptography.Aes.Create();
            aes.Key = key;
            while (!stop.IsCancellationRequested)
            {
                // A partly written file would make deciphering or parsing throw, which ends the
                // watcher; the await below passes that on.
                seen.Add(Read(install.StatePath));
                // Two different token counts show that the watcher was reading while saves went
                // on; without that the test would prove nothing.
                if (seen.Count > 1) sawAChange.Set();
                // Once true it stays true, so a last good copy that vanishes even briefly can make
                // a read throw.
                hasLastGood = hasLastGood || File.Exists(install.StatePath + ".bak");
                if (hasLastGood) Read(install.StatePath + ".bak");
            }

            int Read(string path) => StateJson.Read(Encoding.UTF8.GetString(aes.DecryptCbc(File.ReadAllBytes(path), iv))).Token;
        });

        // On a busy machine the watcher may be slow to start, so the saving goes on until it has seen some.
        for (var i = 0; i < (sawAChange.IsSet || watcher.IsCompleted ? 150 : 10_000); i++)
        {
            // The limit is worked out again on each pass: 10,000 until the watcher has seen a
            // change or ended, then 150. If that happens at pass 400, the loop stops there.
            GameManager.Instance.EarnToken(1, "Test");
            driver.Step();
        }

        stop.Cancel();
        await watcher;
        Assert.True(sawAChange.IsSet);
    }

    [Fact]
    public void What_a_component_changes_as_the_game_quits_is_written()
    {
        using (var driver = install.Start())
        {
            // The tokens are earned only in WhenQuitting, so the closing save has to come after
            // components are told of the quit.
            SceneDirector.Kept.Child(nameof(LastMinuteReward)).Add(new LastMinuteReward());
            driver.Step();
            Stage.Quit();
        }

        install.Play(state => Assert.Equal(9, state.Token));
    }

    [Fact]
    public void A_record_that_lacks_hangar_items_gets_their_starting_levels_and_keeps_the_rest()
    {
        // MG is complete, Cannon is null and Teleport is absent: the first must be kept, the
        // second becomes an empty list and the third gets the starting level 1. The empty duel
        // record has its turrets filled in too.
        const string json = """
            {"privacyPolicyScene":true,"UserAge":30,"Duel":{},
             "Seasons":[{"LevelStars":[3],"HangarTurrets":{"MG":[5,2],"Cannon":null},"HangarPowerUps":{"Mine":4}}]}
            """;
        File.WriteAllBytes(install.StatePath, Encipher(json));
        using var driver = install.Start();
        driver.WaitForScene(SceneNames.Menu);

        SceneDirector.Find<SeasonManager>()!.Click(0);
        GameStateManager.AddDuel();

        var season = GameStateManager.CurrentSeason;
        Assert.Equal([5, 2], season.HangarTurrets["MG"]);
        Assert.Empty(season.HangarTurrets["Cannon"]);
        Assert.Equal((4, 1), (season.HangarPowerUps["Mine"], season.HangarPowerUps["Teleport"]));
        Assert.Contains("MG", GameStateManager.State.Duel!.HangarTurrets.Keys);
    }

    [Fact]
    public void A_write_that_was_cut_off_does_no_harm()
    {
        install.Play(state => state.Token = 3);
        // The cut leaves 100 bytes, no multiple of 16, under the name of a write in progress. The
        // state file itself is whole, so nothing may be set aside.
        File.WriteAllBytes(install.StatePath + ".tmp", File.ReadAllBytes(install.StatePath)[..100]);

        install.Play(state => state.Token++);

        install.Play(state => Assert.Equal(4, state.Token));
        Assert.Empty(SetAside);
    }

    /// <summary>
    /// CBC with the default PKCS7 padding adds 1 to 16 bytes: the text null, 4 bytes long, becomes
    /// one block of 16. The IV is fixed, so the same text gives the same bytes, which the
    /// comparison of whole files relies on.
    /// </summary>
    private static byte[] Encipher(string text)
    {
        using var aes = AesWith(Convert.FromHexString(BuiltInKey));
        return aes.EncryptCbc(Encoding.UTF8.GetBytes(text), Convert.FromHexString(BuiltInIV));
    }

    /// <summary>
    /// The caller disposes the result. The key's length selects the variant, 32 bytes here for
    /// AES-256.
    /// </summary>
    private static Aes AesWith(byte[] key)
    {
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }

    private sealed class LastMinuteReward : Component
    {
        protected override void WhenQuitting() => GameManager.Instance.EarnToken(9, "Test");
    }
}
