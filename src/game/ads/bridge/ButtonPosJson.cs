namespace Brimlock.Game;

/// <summary>Where a native ad's info button goes, measured like <see cref="PosJson"/>.</summary>
public sealed record ButtonPosJson(
    float btn_width, float btn_height, float btn_x, float btn_y, float btn_alpha, string btn_name, bool btn_isscale);
