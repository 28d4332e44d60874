using System.Linq.Expressions;

namespace Brimlock.Engine;

/// <summary>Something that tracks can drive, with its value packed into four floats.</summary>
/// <param name="Identity">Equal for all tracks that drive the same thing, so that their clips blend.</param>
/// <param name="Locate">Finds the owner of the value on the object at a track's path.</param>
internal sealed record AnimatedProperty(
    object Identity,
    Func<Transform, object?> Locate,
    Func<object, Vector4> Read,
    Action<object, Vector4> Write)
{
    /// <summary>Makes whatever reading and writing will need, so that the first play does not have to.</summary>
    public Action Prepare { get; private init; } = static () => { };

    public static readonly AnimatedProperty Position = OnTransform(
        nameof(Position),
        target => new Vector4(((Transform)target).LocalPosition, 0),
        (target, value) => ((Transform)target).LocalPosition = value.AsVector3());

    public static readonly AnimatedProperty Rotation = OnTransform(
        nameof(Rotation),
        target => ((Transform)target).LocalRotation.AsVector4(),
        (target, value) => ((Transform)target).LocalRotation = Vector4.Normalize(value).AsQuaternion());

    public static readonly AnimatedProperty Scale = OnTransform(
        nameof(Scale),
        target => new Vector4(((Transform)target).LocalScale, 0),
        (target, value) => ((Transform)target).LocalScale = value.AsVector3());

    public static readonly AnimatedProperty Active = OnTransform(
        nameof(Active),
        target => AnimationKey.Pack(((Transform)target).GameObject.ActiveSelf),
        (target, value) => ((Transform)target).GameObject.SetActive(value.X > 0.5f));

    /// <summary>The field or property of a component that a lambda such as <c>group => group.Alpha</c> names.</summary>
    public static AnimatedProperty Member<TOwner, TValue>(
        Expression<Func<TOwner, TValue>> member, Func<TValue, Vector4> pack, Func<Vector4, TValue> unpack)
        where TOwner : Component
    {
        if (member.Body is not MemberExpression access)
            throw new ArgumentException($"{member} does not name a field or property.", nameof(member));

        ParameterExpression value = Expression.Parameter(typeof(TValue));
        var assignment = Expression.Lambda<Action<TOwner, TValue>>(
            Expression.Assign(access, value), member.Parameters[0], value);
        // Compiling takes milliseconds and many clips are never played, so it waits until a player that has the
        // clip starts, which for most is while their level loads.
        Action<TOwner, TValue>? write = null;
        Func<TOwner, TValue>? read = null;
        return new AnimatedProperty(
            (access.Member.DeclaringType, access.Member.Name),
            transform => transform.Get<TOwner>(),
            owner => pack(Reader()((TOwner)owner)),
            (owner, packed) => Writer()((TOwner)owner, unpack(packed)))
        {
            Prepare = () => { _ = Reader(); _ = Writer(); },
        };

        Func<TOwner, TValue> Reader() => read ??= member.Compile(preferInterpretation: true);

        Action<TOwner, TValue> Writer() => write ??= assignment.Compile();
    }

    private static AnimatedProperty OnTransform(
        string name, Func<object, Vector4> read, Action<object, Vector4> write) =>
        new(name, transform => transform, read, write);
}
