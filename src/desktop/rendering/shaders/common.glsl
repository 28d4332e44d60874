// Put before every shader. The order of `frame` is that of FrameUniforms.
uniform vec4 frame[12];

#define EYE frame[0].xyz
#define TIME frame[0].w
#define FOG_COLOR frame[1].rgb
#define FOG_START frame[2].x
#define FOG_PER_METRE frame[2].y
#define SUN_DIRECTION frame[3].xyz
#define SUN_WRAP frame[3].w
#define SUN_COLOR frame[4].rgb
#define AMBIENT_COLOR frame[5].rgb
#define AMBIENT_SHARES frame[6].xyz
#define ZENITH_COLOR frame[7].rgb

// A flash is two entries: its place relative to the eye with 1 / range squared, then its colour.
vec3 flash(vec4 place, vec3 color, vec3 fromEye)
{
    vec3 away = fromEye - place.xyz;
    float near = max(0.0, 1.0 - dot(away, away) * place.w);
    return color * (near * near * near);
}

vec3 flashes(vec3 fromEye)
{
    return flash(frame[8], frame[9].rgb, fromEye) + flash(frame[10], frame[11].rgb, fromEye);
}
