namespace Brimlock.Game;

/// <summary>Tells the offers whether the network is there. It never looks: the answer is always yes.</summary>
public sealed class InternetPing : Component
{
    /// <summary>One of the start-up objects; there from the first frame on.</summary>
    public static InternetPing Instance = null!;

    public bool m_InternetAvailable;

    protected override int Order => RunOrder.First;

    public void CheckForInternetConnection() => m_InternetAvailable = true;

    protected override void OnStart()
    {
        Instance = this;
        CheckForInternetConnection();
    }
}
