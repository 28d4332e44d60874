// The whole sky is opaque: a corner's alpha mixes its colour into the gradient behind it here, not by blending.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 cloud;
layout(location = 4) in vec4 color;

uniform mat4 viewProjection;

// The first entry holds the width of the cloud field and its drift in metres a second.
uniform vec4 surface[2];

out vec3 shade;

vec3 gradient(vec3 direction)
{
    float low = 1.0 - max(direction.y - 0.03, 0.0);
    float height = 1.0 - low * low * low;
    float glare = pow(max(dot(direction, SUN_DIRECTION), 0.0), 10.0);
    return mix(FOG_COLOR, ZENITH_COLOR, height) + SUN_COLOR * glare * min(height * 2.0, 0.7);
}

void main()
{
    vec3 fromEye = position;
    float strength = color.a;
    if (cloud.z > 0.0)
    {
        // Clouds wrap around the eye as whole shapes, and have faded out where they do.
        float field = surface[0].x;
        vec2 center = mod(cloud.xy + vec2(TIME * surface[0].y, 0.0) - EYE.xz, field) - field / 2.0;
        fromEye.xz += center;
        strength *= 1.0 - smoothstep(0.2, 0.5, length(center) / field);
    }
    shade = mix(gradient(normalize(fromEye)), color.rgb, strength);

    // Depth plays no part here; without this the camera's clip planes would cut the sky.
    gl_Position = (viewProjection * vec4(fromEye, 0.0)).xyww * vec4(1.0, 1.0, 0.0, 1.0);
}
