namespace Brimlock.Game;

/// <summary>Marks a static method that native code calls through a delegate of the given type.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class NativeCallbackAttribute(Type delegateType) : Attribute
{
    public Type DelegateType => delegateType;
}
