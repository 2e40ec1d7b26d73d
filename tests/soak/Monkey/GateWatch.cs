using ZimoCore.ForParents;

namespace Zimo.Soak;

/// <summary>Sees to it that only a right answer leads out of the game or into the parents area. An installed sibling may start without one.</summary>
internal sealed class GateWatch
{
    public const string Sibling = "sibling";

    /// <summary>Time for a gate to close and the screen to turn.</summary>
    private const int FramesOfPassage = 120;

    private readonly Session _session;
    private int _passedAt = -FramesOfPassage;

    public GateWatch(Session session)
    {
        _session = session;
        Listen();
    }

    /// <summary>The key of the open multiplication gate that lets through.</summary>
    public static SceneObject RightAnswer(ParentalGateMath gate)
    {
        List<Text> texts = [.. gate.Owner.FindAllBelow<Text>()];
        int product = texts.Single(text => text.Owner.Name == "Drill").Value.TrimEnd('=').Split('x').Select(int.Parse).Aggregate((a, b) => a * b);
        return gate.Owner.FindAllBelow<Button>().Single(key => key.Owner.FindAllBelow<Text>().Any(text => text.Value == $"{product}")).Owner;
    }

    /// <summary>After every boot.</summary>
    public void Listen() => ParentalGateDate.OnCloseAction += isRight => _passedAt = isRight ? _session.FramesPlayed : _passedAt;

    public void Check()
    {
        if (Input.PointerUp && EventSystem.Selected is { } key && _session.App.All<ParentalGateMath>().Exists(gate => gate.IsRunning && RightAnswer(gate) == key))
        {
            _passedAt = _session.FramesPlayed;
        }

        RecordingLauncher launcher = _session.App.Launcher;
        bool hasPassed = _session.FramesPlayed - _passedAt < FramesOfPassage;
        _session.Require(hasPassed || launcher.WebAddresses.Count == 0, $"{launcher.WebAddresses.FirstOrDefault()} was opened without a gate");
        _session.Require(launcher.Commands.TrueForAll(command => command[0] == Sibling), "A program was started that is no sibling");

        // Also when a message of the service, forged or not, leads there.
        _session.Require(hasPassed || !ForParentsManager.IsSceneOpen, "The parents area was opened without a gate");
        if (ForParentsManager.IsSceneOpen || (hasPassed && Session.Place == nameof(RateUs)))
        {
            // Both lie behind the gate for as long as they are open.
            _passedAt = _session.FramesPlayed;
        }

        _session.Tally.Count("opened.addresses", launcher.WebAddresses.Count);
        _session.Tally.Count("opened.siblings", launcher.Commands.Count);
        launcher.WebAddresses.Clear();
        launcher.Commands.Clear();
    }
}
