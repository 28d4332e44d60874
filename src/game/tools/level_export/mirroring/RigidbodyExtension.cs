namespace Brimlock.Game;

/// <summary>Sets and compares bodies by the values that their proxy holds.</summary>
public static class RigidbodyExtension
{
    public static void Set(this Rigidbody body, RigidbodyProxy values) => values.PasteProxyValuesIntoComponent(body);

    public static bool Matches(this Rigidbody body, Rigidbody? other) =>
        other != null && new RigidbodyProxy(body).Equals(new RigidbodyProxy(other));
}
