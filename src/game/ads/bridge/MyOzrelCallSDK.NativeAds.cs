namespace Brimlock.Game;

// The plugin draws a native ad itself, so it is told where the placeholder lies on the screen.
public sealed partial class MyOzrelCallSDK
{
    /// <summary>The last rectangle laid out: bottom left, top left, top right, bottom right.</summary>
    public readonly Vector3[] corners = new Vector3[4];

    /// <summary>Its top left and bottom right, in pixels from the bottom left of the screen.</summary>
    public readonly Vector2[] cornersUI = new Vector2[2];

    public override void ShowNativeAd(
        int slot, GameObject placeholder, GameObject? button, string sceneName,
        bool withButton, float alpha, float buttonAlpha, bool buttonScales)
    {
        string slotId = $"{slot}";
        string placeRecord = Json.Write(PlaceRecord(placeholder, alpha, sceneName));
        bool isOn = MyAdsManager.GetAdState(slotId)[0] == SlotState.On;
        Log.Info($"info>>>>>>>>>>>>>>>>>>>{placeRecord}");

        if (!withButton || button.IsMissing())
        {
            if (isOn) OzrCallSDK(slotId, placeRecord);
            return;
        }

        string buttonRecord = Json.Write(ButtonRecord(button, buttonAlpha, buttonScales));
        Log.Info($"btn_info>>>>>>>>>>>>>>>>>>>{buttonRecord}");
        if (isOn) OzrCallSDK(slotId, placeRecord, buttonRecord);
    }

    /// <summary>Fills <see cref="cornersUI"/>; an element that stands in the world leaves it as it was.</summary>
    public override void UiPosToScreenPos(GameObject element)
    {
        RectTransform transform = element.Require<Image>().Rect;
        (Vector2 min, Vector2 max) = (transform.LocalRect.Min, transform.LocalRect.Max);
        ReadOnlySpan<Vector2> local = [min, new(min.X, max.Y), max, new(max.X, min.Y)];
        for (int i = 0; i < corners.Length; i++) corners[i] = transform.TransformPoint(new Vector3(local[i], 0));

        Canvas? canvas = element.GetInParents<Canvas>();
        Log.Info($"Canvas-------------{canvas?.Name}");
        if (canvas is not { InWorld: false }) return;
        (cornersUI[0], cornersUI[1]) = (corners[1].AsVector2(), corners[3].AsVector2());
    }

    public override float CalculateNativeAdjustor(float width, float height)
    {
        if (width == 0 || height == 0) return 1;
        float aspect = width / height;
        int screenAspect = Screen.Width / Screen.Height;
        return aspect > screenAspect ? aspect / screenAspect : screenAspect / aspect;
    }

    private PosJson PlaceRecord(GameObject placeholder, float alpha, string sceneName)
    {
        Rect area = Measure(placeholder);
        return new PosJson(area.Width, area.Height, area.X, area.Y, alpha, sceneName);
    }

    private ButtonPosJson ButtonRecord(GameObject button, float alpha, bool scales)
    {
        Rect area = Measure(button);
        string pictureName = button.Require<Image>().Sprite?.Name ?? "";
        return new ButtonPosJson(area.Width, area.Height, area.X, area.Y, alpha, pictureName, scales);
    }

    /// <summary>In whole pixels, with y down from the top of the screen.</summary>
    private Rect Measure(GameObject element)
    {
        UiPosToScreenPos(element);
        (Vector2 topLeft, Vector2 size) = (cornersUI[0], Vector2.Abs(cornersUI[1] - cornersUI[0]));
        return new Rect((int)topLeft.X, (int)(Screen.Height - topLeft.Y), (int)size.X, (int)size.Y);
    }
}
