using System.Reflection;
using Zimo.Service;
using ZimoCore.ZimoCloud;

namespace Zimo.Soak;

/// <summary>A child plays on while the service lies and the stored files decay. Errors may be logged; exceptions, secrets and dead ends are failures.</summary>
internal static class HostileRound
{
    private const string AnyToken = "eyJ";
    private const int CallsInAnAct = 3, LongestSpell = 300, MostFilesDamaged = 4, FramesToConnect = 20, FramesToArrive = 170;

    /// <summary>Every operation that can be asked for with nothing but texts.</summary>
    private static readonly MethodInfo[] Operations =
    [
        .. typeof(ZimoCloudManager).GetMethods().Where(method =>
            method.GetParameters() is [.. var texts, { ParameterType.GenericTypeArguments: [var reply] }]
            && reply.IsAssignableTo(typeof(Response))
            && texts.All(text => text.ParameterType == typeof(string))).OrderBy(method => method.Name, StringComparer.Ordinal),
    ];

    public static void Play(int seed, int replies, Tally tally)
    {
        var random = new Random(seed);
        var forger = new Forger(seed, tally);
        var sounds = new DamagedSounds(new Random(seed), tally);
        var session = new Session(Variant.Of(seed) with { Device = device => sounds.Tap(forger.Tap(device)) }, tally)
        {
            ExpectsTrouble = true,
            Secrets = () => forger.Secrets.Append(AnyToken),
        };
        var child = new Child(session, random);
        for (int act = 0; tally["replies"] < replies; act++)
        {
            session.Require(act < replies, "The game has stopped asking the service");
            Provoke(session, forger, random, act);
            sounds.PlayDownload();
            child.Play(random.Next(LongestSpell));
            if (random.OneIn(2))
            {
                session.Restart(() => DamageFiles(session, random));
                SkipTheSplash(session, random);
            }
        }

        // Nothing that was said or stored may outlast the return of an honest service.
        forger.IsHonest = true;
        session.App.Service.Options = session.App.Service.Options with { Catalogue = null };
        session.Restart();
        WayHome.Walk(session, random);
    }

    /// <summary>Home and the photo show most of what the service says, and a child takes long to reach the photo.</summary>
    private static void SkipTheSplash(Session session, Random random)
    {
        session.Frames(FramesToConnect);
        Scenes.Load(random.Pick("Home", "GamePlay"));
        session.Frames(FramesToConnect);
        if (session.App.FindAll("Snapshot").Find(found => found.Find<Button>() is not null) is { } camera)
        {
            session.Frames(FramesToArrive);
            Input.ReportPress(camera.Position);
            Input.ReportRelease(camera.Position);
            session.Frames(FramesToArrive);
        }
    }

    private static void Provoke(Session session, Forger forger, Random random, int act)
    {
        LocalService service = session.App.Service;
        if (User.CanUseCloud() && service.Store.Use(files => files.FindDevice(User.GetDeviceToken()))?.Passphrase != User.GetJwtPassphrase())
        {
            // With a forged identity the game would hear nothing but refusals.
            User.ResetDevice();
        }
        else if (User.CanUseCloud() && random.OneIn(4))
        {
            string accessToken = service.Store.Use(files => files.SignIn(User.GetDeviceToken(), "parent"));
            forger.Note(accessToken);
            KeychainManager.SetString(User.Keys.ACCESS_TOKEN, accessToken);
        }

        service.Options = service.Options with { Catalogue = CataloguePlay.SampleCatalogue($"{act}").ToJsonString() };
        session.App.Clock.UtcOffset = TimeSpan.FromHours(act % 3);
        session.App.PauseAndResume(() => session.App.Clock.Now += TimeSpan.FromDays(1));
        for (int call = 0; call < CallsInAnAct; call++)
        {
            MethodInfo operation = random.Pick(Operations);
            operation.Invoke(ZimoCloudManager.Instance, [.. operation.GetParameters().Select(Argument)]);
            session.Frames(2);
        }
    }

    private static string? Argument(ParameterInfo parameter) => parameter.ParameterType != typeof(string) ? null : parameter.Name == "email" ? "mum@example.org" : "Passw0rd!";

    private static void DamageFiles(Session session, Random random)
    {
        // By folder first, or the many pictures and events would take every blow.
        IGrouping<string?, string>[] folders =
        [
            .. Directory.GetFiles(session.App.DeviceFolder, "*", SearchOption.AllDirectories).Where(file => !file.EndsWith("lock") && !file.Contains(".damaged"))
                .Order(StringComparer.Ordinal).GroupBy(Path.GetDirectoryName),
        ];
        for (int left = random.Next(1, MostFilesDamaged + 1); left > 0; left--)
        {
            string file = random.Pick([.. random.Pick(folders)]);
            File.WriteAllBytes(file, Damage.Of(File.ReadAllBytes(file), random));
            session.Tally.Count("files_damaged");
        }
    }
}
