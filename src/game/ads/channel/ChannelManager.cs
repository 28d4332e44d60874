/*
 * Gathers the publisher's data for this game and hands it to the screens. Init keeps the record
 * and two callbacks, then takes the logo from the plugin at once and fetches the age rating over
 * the web in a routine. Each result is stored on the shared instance before its callback runs.
 * Screens can therefore wait for a callback or read the static getters, which give null or an
 * empty text until the data is there.
 */
namespace Brimlock.Game;

/// <summary>Keeps what the publisher says about this game: its logo, its age rating and its rights notice.</summary>
public sealed class ChannelManager : Component
{
    public static ChannelManager? instance;
    public static AppConfig? m_CurChannelCfg;

    public Texture? m_GameLogo;
    public string m_Copyright = "";
    public AgeConfig? m_CurAgeCfg;
    public Texture? m_AgeSprite;
    public Action<Texture>? m_OnLogoCome;
    public Action<Texture?>? m_OnAgeTexCome;

    /// <summary>The size that was asked for; the logo keeps that of its file.</summary>
    public int m_LogoHeight, m_LogoWidth;

    public static ChannelManager Instance =>
        instance ??= new GameObject(ObjectNames.ChannelManager).AddComponent<ChannelManager>();

    public static void Init(
        AppConfig record, int logoHeight, int logoWidth, Action<Texture>? onLogo, Action<Texture?>? onAgePicture)
    {
        // The record and the callbacks must be in place first: both downloads do nothing without a
        // record, and the logo callback can run before Init returns.
        m_CurChannelCfg = record;
        (Instance.m_LogoHeight, Instance.m_LogoWidth) = (logoHeight, logoWidth);
        (Instance.m_OnLogoCome, Instance.m_OnAgeTexCome) = (onLogo, onAgePicture);
        Instance.DownLoadSprite();
        Instance.DownLoadAgeInfo();
    }

    /// <summary>The rights notice. That of a game with a publication number is too long for one line.</summary>
    public static string GetCopyright(bool oneLine)
    {
        if (m_CurChannelCfg is not { } record)
        {
            Log.Error("当前渠道配置为空--------");
            return "";
        }

        string holder = $"著作权人：{record.ZZQR}", registration = $"软著登记号：{record.RZDJNum}";
        // Only a record without CBWH obeys oneLine; with one, the notice has a line break either
        // way.
        return Instance.m_Copyright = string.IsNullOrEmpty(record.CBWH)
            ? holder + (oneLine ? "  " : "\n") + registration
            : $"{holder}  {registration}\n出版单位：{record.CBDW}  审批文号：{record.SPWH}  出版物号：{record.CBWH}";
    }

    public static Texture? GetGameLoGo() => Instance.m_GameLogo;

    public static string GetGameName() => m_CurChannelCfg?.GAMENAME ?? "";

    public static string GetAgeInfo() => Instance.m_CurAgeCfg?.data?.info ?? "";

    /// <summary>The picture of the first age record that had one.</summary>
    public static Texture? GetAgeTex()
    {
        if (Instance.m_CurAgeCfg?.data is not { } rating) return null;
        string path = ResourceNames.AgePicture(rating.age);
        // Loads only while no picture is kept, so a failed load is tried again on the next call,
        // but a later record with another age keeps the first picture.
        Instance.m_AgeSprite ??= Resources.Load<Texture>(path);
        if (Instance.m_AgeSprite is null) Log.Error($"图片加载失败，请检查路径-----{path}");
        return Instance.m_AgeSprite;
    }

    public void DownLoadSprite()
    {
        if (m_CurChannelCfg is null) return;
        // Decoding needs the joined text. When the plugin is absent or the call fails there are no
        // pieces, and the earlier logo stays with no callback.
        string base64 = string.Concat(OzrelCallSDK.OzrCallIOSBackAppIdCpIdArray());
        if (base64 == "") return;

        Log.Info($"----Base64码如下：{base64}");
        if (DecodePicture(base64) is not { } logo)
        {
            Log.Warning("The publisher's logo is no picture in Base64 and is skipped.");
            return;
        }

        m_GameLogo = logo;
        m_OnLogoCome?.Invoke(logo);
    }

    public void DownLoadAgeInfo()
    {
        if (m_CurChannelCfg is { } record) StartRoutine(DownAgeInfo(record.AGEURL), nameof(DownAgeInfo));
    }

    protected override void OnCreate() => GameObject.MakePersistent();

    private static Texture? DecodePicture(string base64)
    {
        // Base64 turns four characters into at most three bytes, so 400 characters need 300 and a
        // buffer as long as the text suffices. Malformed text gives false here, not an exception.
        byte[] file = new byte[base64.Length];
        return Convert.TryFromBase64String(base64, file, out int length) ? Png.Decode(file[..length]) : null;
    }

    private IEnumerator<Wait> DownAgeInfo(string? address)
    {
        if (!Addresses.IsSet(address, Addresses.AgeRating)) yield break;
        WebRequest request = Web.Get(address);
        yield return request.Finished;

        if (request.Error is { } error)
        {
            Log.Warning($"The age rating is skipped: {error}");
        }
        else if (PluginRecord.Read<AgeConfig>(request.Text) is { } record)
        {
            m_CurAgeCfg = record;
            Texture? picture = GetAgeTex();
            /// <summary>
            /// Runs even when no picture was loaded, so a listener must accept null.
            /// </summary>
            m_OnAgeTexCome?.Invoke(picture);
        }
    }
}
