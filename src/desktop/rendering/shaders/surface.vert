layout(location = 0) in vec3 position;
layout(location = 1) in vec3 uvAndTile;
layout(location = 2) in vec3 normal;
layout(location = 3) in vec2 sunlightAndGlow;
layout(location = 4) in vec4 color;

uniform mat4 viewProjection;
uniform mat4 model;

// The material's colour; then the sunlight where it stands and its glow.
uniform vec4 surface[2];

out vec2 uv;
out vec3 fromEye;
out vec3 shade;
#ifdef TILED
flat out float tile;
#endif
#ifdef BLENDED
out vec2 alphaAndCover;
#endif

// The twin of Climate.LightOn, so that models match the light baked into the world.
vec3 lightOn(vec3 facing, float sunlight)
{
    float ambient = dot(AMBIENT_SHARES, vec3(1.0, facing.y, abs(facing.z)));
    return AMBIENT_COLOR * ambient + SUN_COLOR * clamp(dot(facing, SUN_DIRECTION) * SUN_WRAP, 0.0, 1.0) * sunlight;
}

void main()
{
    fromEye = (model * vec4(position, 1.0)).xyz - EYE;
    gl_Position = viewProjection * vec4(fromEye, 1.0);
    uv = uvAndTile.xy;
    shade = color.rgb * surface[0].rgb;
#ifdef LIT
    if (normal != vec3(0.0))
        shade *= lightOn(normalize(mat3(model) * normal), sunlightAndGlow.x * surface[1].x) + flashes(fromEye);
#endif
#ifdef TILED
    tile = uvAndTile.z;
#endif
#ifdef BLENDED
    alphaAndCover = vec2(color.a * surface[0].a, 1.0 - max(sunlightAndGlow.y, surface[1].y));
#endif
}
