namespace Brimlock.Engine;

/// <summary>Whose axes a movement or turn is measured in.</summary>
public enum Space
{
    Local,
    World,
}
