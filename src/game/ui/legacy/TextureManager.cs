namespace Brimlock.Game;

/// <summary>Keeps the older screens' button pictures for the whole run.</summary>
public sealed class TextureManager : Component
{
    public static TextureManager? Instance;

    public Texture[] m_DeathScriptTextureButtons = [];
    public Texture[] m_LevelWonTextureButtons = [];

    protected override void OnCreate()
    {
        if (Instance.IsPresent())
        {
            GameObject.DestroyNow();
            return;
        }
        GameObject.MakePersistent();
        Instance = this;
    }
}
