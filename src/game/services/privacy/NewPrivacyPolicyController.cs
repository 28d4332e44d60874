namespace Brimlock.Game;

/// <summary>Writes the data protection policy into two texts: its own object's and a second one.</summary>
public sealed class NewPrivacyPolicyController : Component
{
    public string info = "";
    public string info2 = "";
    public Text? privacyPolicyInfo;
    public required Text privacyPolicyInfo2;

    protected override void OnStart()
    {
        privacyPolicyInfo = Require<Text>();
        privacyPolicyInfo.Value = info = PrivacyTexts.DataUse;
        privacyPolicyInfo2.Value = info2 = PrivacyTexts.DataRights;
    }
}
