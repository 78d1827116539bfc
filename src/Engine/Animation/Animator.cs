using System.Numerics;
using Engine.Objects;
using Engine.Runtime;

namespace Engine.Animation;

/// <summary>
/// Plays a controller on its object once a frame, after the frame steps. Each layer advances (firing its clips'
/// events and taking transitions), the layers' clips are blended into the pose, and on a humanoid rig each layer
/// with the IK pass asks its object's enabled components for goals (OnAnimatorIK), which are then applied. The
/// controller, its clips' transforms and the humanoid bones (found by name, see <see cref="HumanBodyBones"/>) are
/// bound on first use; their local pose then is the rest pose that parts no playing clip animates go back to. A
/// humanoid's bone rotations, and its hips' position, belong to the animator and are set every frame.
/// </summary>
public sealed class Animator : Component, IAnimated
{
    private readonly HumanIK _ik = new();
    private readonly HashSet<int> _reported = [];
    private AnimatorController? _controller;
    private HumanBones? _bones;
    private Pose _pose = new();
    private AnimatorParameters? _parameters;
    private LayerPlayback[] _layers = [];
    private bool _bound;

    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            _bound = false;
        }
    }

    /// <summary>Playing speed of every layer; negative plays backwards.</summary>
    public float Speed { get; set; } = 1f;

    public AnimatorUpdateMode UpdateMode { get; set; }

    bool IAnimated.Scheduled { get; set; }

    public bool IsHuman => Bones.IsHuman;

    public int LayerCount => Bind() ? _layers.Length : 0;

    /// <summary>A stable number for a parameter or state name, for the overloads that take one.</summary>
    public static int StringToHash(string name)
    {
        // FNV-1a: the same number in every run.
        var hash = 2166136261u;
        foreach (var c in name)
            hash = (hash ^ c) * 16777619u;
        return (int)hash;
    }

    public Transform? GetBoneTransform(HumanBodyBones bone) => Bones[bone];

    /// <summary>Finds the bones and clip transforms again, taking their current local pose as the rest pose,
    /// and starts every layer in its default state.</summary>
    public void Rebind()
    {
        _bones = null;
        _bound = false;
        Bind();
    }

    // ---- states ----

    /// <summary>Jumps the layer to a state at a normalised time (0 its start, 1 its end).</summary>
    public void Play(string stateName, int layer = 0, float normalizedTime = 0f)
    {
        if (!Bind() || !HasLayer(layer))
            return;
        var hash = StringToHash(stateName);
        if (!_layers[layer].Play(hash, normalizedTime) && FirstReport(hash))
            Log.Warning($"Animator on '{Name}' has no state '{stateName}' on layer {layer}.");
    }

    public AnimatorStateInfo GetCurrentStateInfo(int layer) => Bind() && HasLayer(layer) ? _layers[layer].CurrentInfo : default;

    /// <summary>The state a layer fades to; empty when it is not in a transition.</summary>
    public AnimatorStateInfo GetNextStateInfo(int layer) => Bind() && HasLayer(layer) ? _layers[layer].NextInfo : default;

    public bool IsInTransition(int layer) => Bind() && HasLayer(layer) && _layers[layer].InTransition;

    public float GetLayerWeight(int layer) => Bind() && HasLayer(layer) ? _layers[layer].Weight : 0f;

    /// <summary>Sets a layer's weight (0 to 1); the first layer always weighs 1.</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if (layer > 0 && Bind() && HasLayer(layer))
            _layers[layer].Weight = Math.Clamp(weight, 0f, 1f);
    }

    // ---- parameters ----

    public float GetFloat(string name) => Get(StringToHash(name), AnimatorParameterType.Float, name);
    public float GetFloat(int id) => Get(id, AnimatorParameterType.Float, null);
    public void SetFloat(string name, float value) => Set(StringToHash(name), AnimatorParameterType.Float, value, name);
    public void SetFloat(int id, float value) => Set(id, AnimatorParameterType.Float, value, null);

    public bool GetBool(string name) => Get(StringToHash(name), AnimatorParameterType.Bool, name) != 0f;
    public bool GetBool(int id) => Get(id, AnimatorParameterType.Bool, null) != 0f;
    public void SetBool(string name, bool value) => Set(StringToHash(name), AnimatorParameterType.Bool, value ? 1f : 0f, name);
    public void SetBool(int id, bool value) => Set(id, AnimatorParameterType.Bool, value ? 1f : 0f, null);

    /// <summary>Sets a trigger, which stays set until a transition that needs it is taken.</summary>
    public void SetTrigger(string name) => Set(StringToHash(name), AnimatorParameterType.Trigger, 1f, name);

    public void SetTrigger(int id) => Set(id, AnimatorParameterType.Trigger, 1f, null);
    public void ResetTrigger(string name) => Set(StringToHash(name), AnimatorParameterType.Trigger, 0f, name);
    public void ResetTrigger(int id) => Set(id, AnimatorParameterType.Trigger, 0f, null);

    // ---- inverse kinematics, during OnAnimatorIK ----

    /// <summary>The hips' world position; setting it moves the hips and all they carry.</summary>
    public Vector3 BodyPosition
    {
        get => _ik.BodyPosition;
        set => _ik.BodyPosition = value;
    }

    /// <summary>The hips' world rotation; setting it turns the hips and all they carry.</summary>
    public Quaternion BodyRotation
    {
        get => _ik.BodyRotation;
        set => _ik.BodyRotation = value;
    }

    public Vector3 GetIKPosition(AvatarIKGoal goal) => _ik.Goal((int)goal).Position;
    public void SetIKPosition(AvatarIKGoal goal, Vector3 position) => _ik.Goal((int)goal).Position = position;
    public Quaternion GetIKRotation(AvatarIKGoal goal) => _ik.Goal((int)goal).Rotation;
    public void SetIKRotation(AvatarIKGoal goal, Quaternion rotation) => _ik.Goal((int)goal).Rotation = Quaternion.Normalize(rotation);

    /// <summary>How far (0 to 1) the limb's end moves from its animated place to the goal.</summary>
    public void SetIKPositionWeight(AvatarIKGoal goal, float weight) => _ik.Goal((int)goal).PositionWeight = Math.Clamp(weight, 0f, 1f);

    public void SetIKRotationWeight(AvatarIKGoal goal, float weight) => _ik.Goal((int)goal).RotationWeight = Math.Clamp(weight, 0f, 1f);
    public void SetIKHintPosition(AvatarIKHint hint, Vector3 position) => _ik.Goal((int)hint).HintPosition = position;
    public void SetIKHintPositionWeight(AvatarIKHint hint, float weight) => _ik.Goal((int)hint).HintWeight = Math.Clamp(weight, 0f, 1f);

    /// <summary>Sets a bone's local rotation outright, after the body pose and before the limbs reach.</summary>
    public void SetBoneLocalRotation(HumanBodyBones bone, Quaternion rotation) => _ik.SetBoneLocalRotation(bone, rotation);

    // ---- the frame ----

    protected internal override void OnEnable() => AnimationSystem.Current.Add(this);

    void IAnimated.Animate()
    {
        if (!Bind())
            return;
        var delta = (UpdateMode == AnimatorUpdateMode.RealTime ? Time.UnscaledDeltaTime : Time.DeltaTime) * Speed;
        for (var i = 0; i < _layers.Length; i++)
            _layers[i].Advance(delta);
        // An event or a behaviour may have changed the controller.
        if (!Bind())
            return;

        _pose.BeginFrame(fromRest: true);
        for (var i = 0; i < _layers.Length; i++)
        {
            _pose.BeginLayer();
            _layers[i].Sample(_pose);
            _pose.EndLayer(_layers[i].Weight);
        }
        _pose.Write();
        SolveIK();
    }

    private void SolveIK()
    {
        var bones = Bones;
        if (!bones.IsHuman)
            return;
        var asked = false;
        for (var layer = 0; layer < _layers.Length; layer++)
        {
            if (!_layers[layer].Layer.IKPass)
                continue;
            if (!asked)
            {
                _ik.Begin(bones);
                asked = true;
            }
            AskForGoals(layer);
        }
        if (asked)
            _ik.Apply(bones);
    }

    private void AskForGoals(int layer)
    {
        var components = GameObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsActiveAndEnabled)
                continue;
            try
            {
                component.OnAnimatorIK(layer);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"OnAnimatorIK of {component.GetType().Name} on '{Name}'");
            }
        }
    }

    private HumanBones Bones => _bones ??= new HumanBones(Transform);

    /// <summary>Binds the controller on first use; false without one.</summary>
    private bool Bind()
    {
        if (_bound)
            return _controller is not null;
        _bound = true;
        _pose = new Pose();
        _layers = [];
        _parameters = null;
        _reported.Clear();
        if (_controller is null)
            return false;
        BindController(_controller);
        return true;
    }

    // Apart from Bind, whose every call would otherwise pay for this one's closure.
    private void BindController(AnimatorController controller)
    {
        var bones = Bones;
        if (bones.IsHuman)
            for (var i = 0; i < HumanBones.Count; i++)
                if (bones[(HumanBodyBones)i] is { } bone)
                    _pose.Bind(bone, i == (int)HumanBodyBones.Hips ? Channels.Position | Channels.Rotation : Channels.Rotation);

        var parameters = _parameters = new AnimatorParameters(controller);
        var bindings = new Dictionary<AnimationClip, ClipBinding>();
        ClipBinding BindClip(AnimationClip clip)
        {
            if (!bindings.TryGetValue(clip, out var binding))
                bindings[clip] = binding = new ClipBinding(clip, Transform, _pose);
            return binding;
        }
        var layers = controller.Layers;
        _layers = new LayerPlayback[layers.Count];
        for (var l = 0; l < layers.Count; l++)
        {
            var states = new StatePlayer[layers[l].States.Count];
            for (var s = 0; s < states.Length; s++)
                states[s] = new StatePlayer(layers[l].States[s], BindClip, parameters);
            _layers[l] = new LayerPlayback(this, l, layers[l], states, parameters);
        }
    }

    private bool HasLayer(int layer)
    {
        if ((uint)layer < (uint)_layers.Length)
            return true;
        if (FirstReport(layer))
            Log.Warning($"Animator on '{Name}' has no layer {layer}.");
        return false;
    }

    private float Get(int id, AnimatorParameterType type, string? name) =>
        Parameter(id, type, name) is var i and >= 0 ? _parameters![i] : 0f;

    private void Set(int id, AnimatorParameterType type, float value, string? name)
    {
        if (Parameter(id, type, name) is var i and >= 0)
            _parameters![i] = value;
    }

    /// <summary>The parameter's index when the controller has it with this type; a missing one is logged once.</summary>
    private int Parameter(int id, AnimatorParameterType type, string? name)
    {
        if (!Bind())
            return -1;
        var index = _parameters!.IndexOf(id);
        if (index >= 0 && _parameters.TypeAt(index) == type)
            return index;
        if (FirstReport(id))
            Log.Warning($"Animator on '{Name}' has no {type} parameter {name ?? "#" + id}.");
        return -1;
    }

    // Misuse is logged once per name, not once a frame.
    private bool FirstReport(int key) => _reported.Add(key);
}
