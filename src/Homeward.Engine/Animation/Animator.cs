using Homeward.Engine.Scenes;
using Homeward.Engine.Tweening;

namespace Homeward.Engine.Animation;

/// <summary>
/// A state machine of clips. It starts in its first state, and again whenever its node is shown anew. A trigger leads to the state of
/// its own name, and is taken at the next frame.
/// </summary>
public sealed class Animator : Component
{
    private const float Slack = 1e-4f;

    private readonly List<State> states = [];
    private readonly List<Binding> bindings = [];
    private readonly List<string> triggers = [];
    private readonly Dictionary<(string Key, int Value), string> integerStates = [];
    private State? current;
    private State? requested;
    private bool hasRestPose;
    private bool hasPosed;
    private float time;
    private float blendLeft;
    private int nextEvent;

    public float Speed { get; set; } = 1;

    /// <summary>Seconds over which one state's pose gives way to the next. Direct plays never blend.</summary>
    public float BlendTime { get; set; }

    public bool IsUnscaled { get; set; }

    /// <summary>The name of the state being played.</summary>
    public string? CurrentState => (current ?? states.FirstOrDefault())?.Name;

    /// <summary>Adds a state. A clip that doesn't loop is followed by <paramref name="next"/>, or holds its last pose.</summary>
    public Animator AddState(string name, Clip clip, string? next = null)
    {
        var tracks = new Dictionary<Binding, Curve>();
        foreach (var (node, channel, curve) in clip.Tracks)
            tracks[BindingOf(node, channel)] = curve;
        states.Add(new State(name, clip, next, tracks));
        return this;
    }

    /// <summary>Adds a state in which nothing moves.</summary>
    public Animator AddState(string name) => AddState(name, new Clip(0));

    /// <summary>Enters a state when an integer parameter is set to a value.</summary>
    public Animator OnInteger(string key, int value, string state)
    {
        integerStates[(key, value)] = state;
        return this;
    }

    public void SetTrigger(string trigger)
    {
        if (!triggers.Contains(trigger))
            triggers.Add(trigger);
    }

    /// <summary>Withdraws a trigger that has not been taken yet.</summary>
    public void ResetTrigger(string trigger) => triggers.Remove(trigger);

    public void SetInteger(string key, int value)
    {
        if (integerStates.TryGetValue((key, value), out string? state) && state != CurrentState)
            requested = Find(state);
    }

    /// <summary>Plays a state from its start, at once.</summary>
    public void Play(string state)
    {
        requested = null;
        Enter(Find(state), blend: 0);
        Pose();
    }

    protected internal override void OnDisabled()
    {
        // Switching off the animator alone only pauses it.
        if (Node.IsActiveInTree)
            return;

        current = null;
        triggers.Clear();
    }

    protected internal override void OnUpdate()
    {
        if (current is null)
            Enter(states.Count > 0 ? states[0] : null, blend: 0);
        TakeRequest();
        if (current is null)
            return;

        float step = (IsUnscaled ? Clock.StepSeconds : Clock.DeltaTime) * Speed;
        bool isHeld = time >= current.Clip.Length && blendLeft <= 0 && hasPosed;
        if (isHeld)
            return;

        time += step;
        blendLeft -= step;
        Advance(current);
    }

    private void TakeRequest()
    {
        if (requested is null && triggers.Count > 0)
        {
            requested = Find(triggers[0]);
            triggers.RemoveAt(0);
        }

        Enter(requested, BlendTime);
        requested = null;
    }

    private void Advance(State state)
    {
        Clip clip = state.Clip;
        Pose();
        hasPosed = true;
        while (current == state && nextEvent < clip.Events.Count && clip.Events[nextEvent].Time <= time + Slack)
            clip.Events[nextEvent++].Action();
        if (current != state || time + Slack < clip.Length)
            return;

        if (clip.Loops && clip.Length > 0)
        {
            time = MathF.Max(0, time - clip.Length) % clip.Length;
            nextEvent = 0;
        }
        else if (state.Next is not null)
        {
            Enter(Find(state.Next), BlendTime);
        }
    }

    private void Enter(State? state, float blend)
    {
        if (state is null)
            return;

        foreach (Binding binding in bindings)
        {
            if (!hasRestPose)
                binding.RememberRest();
            binding.Switch(state.Tracks.GetValueOrDefault(binding));
        }

        hasRestPose = true;
        hasPosed = false;
        current = state;
        time = 0;
        blendLeft = blend;
        nextEvent = 0;
    }

    private void Pose()
    {
        if (current is null)
            return;

        float blend = blendLeft > 0 ? Ease.InOutSine.Evaluate(1 - blendLeft / BlendTime) : 1;
        foreach (Binding binding in bindings)
            binding.Apply(time, blend);
        foreach (var (set, curve) in current.Clip.Values)
            set(curve.Evaluate(time));
    }

    private State? Find(string name)
    {
        foreach (State state in states)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }

    private Binding BindingOf(Node node, Channel channel)
    {
        Binding? binding = bindings.Find(known => known.Node == node && known.Channel == channel);
        if (binding is null)
            bindings.Add(binding = new Binding(node, channel));
        return binding;
    }

    private sealed class State(string name, Clip clip, string? next, Dictionary<Binding, Curve> tracks)
    {
        public string Name { get; } = name;
        public Clip Clip { get; } = clip;
        public string? Next { get; } = next;
        public Dictionary<Binding, Curve> Tracks { get; } = tracks;
    }
}
