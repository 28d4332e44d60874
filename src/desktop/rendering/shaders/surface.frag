// Runs for every pixel, often on the processor: whatever a surface can do without is compiled out.
in vec2 uv;
in vec3 fromEye;
in vec3 shade;
#ifdef BLENDED
in vec2 alphaAndCover;
#endif
out vec4 pixel;

#ifdef TILED
flat in float tile;
uniform sampler2DArray picture;
#define TEXEL(at) texture(picture, vec3(at, tile))
#else
uniform sampler2D picture;
#define TEXEL(at) texture(picture, at)
#endif

#ifdef WATER
// Crossing zigzag waves from 0 to 1, in steps of an eighth of a block.
float ripples(vec2 place)
{
    vec2 cell = floor(place * 8.0) / 8.0;
    vec2 sway = abs(fract(cell.yx * vec2(0.37, 0.29) + TIME * vec2(0.11, -0.09)) - 0.5);
    vec3 phase = vec3(cell.x * 0.31 + sway.x, cell.y * 0.83 + sway.y * 1.5, cell.x * 0.23 - cell.y * 0.47);
    return dot(abs(fract(phase + TIME * vec3(0.13, 0.21, -0.17)) - 0.5), vec3(0.6, 0.9, 0.5));
}
#endif

void main()
{
    float range = length(fromEye);
#ifdef WATER
    vec4 texel = TEXEL(uv + TIME * vec2(0.06, 0.035));
#else
    vec4 texel = TEXEL(uv);
#endif
#ifdef CUTOUT
    if (texel.a < 0.5) discard;
#endif

#ifdef FLASHED
    vec3 color = texel.rgb * (shade + flashes(fromEye));
#else
    vec3 color = texel.rgb * shade;
#endif

#ifdef BLENDED
    float alpha = texel.a * alphaAndCover.x;
#endif
#ifdef WATER
    // Seen at a slant, water mirrors the sky and hides its bed. Ripples fade out before they can shimmer.
    float wave = (ripples(EYE.xz + fromEye.xz) - 0.5) * max(0.0, 1.0 - range / 60.0);
    float slant = 1.0 - abs(fromEye.y) / range;
    float mirror = slant * slant * slant;
    float crest = clamp((wave - 0.2) * 12.0, 0.0, 1.0) * 0.3;
    color = mix(color * (1.0 + wave * 0.3), mix(FOG_COLOR, ZENITH_COLOR, 0.4), mirror * 0.5) + crest * shade;
    alpha = mix(alpha, 1.0, mirror * 0.7 + crest);
#endif

    float fog = clamp((range - FOG_START) * FOG_PER_METRE, 0.0, 1.0);
#ifdef BLENDED
    // Premultiplied, so that one blend mode serves both what covers and what glows.
    pixel = vec4(mix(color, FOG_COLOR * alphaAndCover.y, fog), alphaAndCover.y) * alpha;
#else
    pixel = vec4(mix(color, FOG_COLOR, fog), 1.0);
#endif
}
