#version 330 core

// Facets are flat, and those near the lamp are small, so all light is worked out here: a software driver pays far more for
// a pixel's arithmetic than for a vertex's. Colours stay as a colour picker shows them.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 weights;  // tint, accent, glow

layout(location = 4) in vec4 worldX;   // the columns of the world matrix
layout(location = 5) in vec4 worldY;
layout(location = 6) in vec4 worldZ;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec4 accent;   // w: 1 when unlit
layout(location = 9) in vec4 emission; // w: 1 when it adds light and hides nothing
layout(location = 10) in vec4 rim;     // w: its power

uniform mat4 worldToClip;
uniform vec3 eye;
uniform vec3 toKey;
uniform vec3 key;
uniform vec3 sky;
uniform vec3 ground;
uniform vec3 gloom;
uniform vec2 gloomRange;               // its top, and 1 over its signed height
uniform vec3 lampPosition;
uniform vec3 lampColor;
uniform float lampInverseRange;
uniform float leastOpacity;

out vec4 shaded;

// The lamp must reach around the tiles beside it, whose faces look away from it.
const float LampWrap = 0.8;
const float SpillToWhite = 0.6;

// See mesh.frag.
const float AdditiveMark = 4.0;

float lampShare(vec3 world, vec3 facing)
{
    vec3 toLamp = (lampPosition - world) * lampInverseRange;
    float distanceSquared = dot(toLamp, toLamp) + 1e-4;
    float reach = max(1.0 - distanceSquared, 0.0);
    return reach * reach * mix(dot(toLamp, facing) * inversesqrt(distanceSquared), 1.0, LampWrap);
}

// Clipping one channel would shift the hue. Too bright a colour keeps it and pales instead.
vec3 limited(vec3 color)
{
    float scale = 1.0 / max(max(color.r, color.g), max(color.b, 1.0));
    return mix(color * scale, vec3(1.0), (1.0 - scale) * SpillToWhite);
}

void main()
{
    vec4 local = vec4(position, 1.0);
    vec3 world = vec3(dot(worldX, local), dot(worldY, local), dot(worldZ, local));
    gl_Position = worldToClip * vec4(world, 1.0);

    // The cofactors keep a normal upright on a mesh that is stretched.
    vec3 facing = vec3(
        dot(cross(worldY.xyz, worldZ.xyz), normal),
        dot(cross(worldZ.xyz, worldX.xyz), normal),
        dot(cross(worldX.xyz, worldY.xyz), normal));
    facing *= inversesqrt(max(dot(facing, facing), 1e-30));

    vec3 own = min(color.rgb * mix(vec3(1.0), tint.rgb, weights.x) * mix(vec3(1.0), accent.rgb, weights.y), 1.0);
    float glow = max(weights.z, accent.w);

    vec3 light = mix(ground, sky, facing.y * 0.5 + 0.5) + key * max(dot(facing, toKey), 0.0);
    float relief = min(light.g, 1.0);
    light *= mix(vec3(1.0), gloom, clamp((world.y - gloomRange.x) * gloomRange.y, 0.0, 1.0));

    float turnedAway = max(1.0 - abs(dot(facing, normalize(eye - world))), 1e-3);
    vec3 lit = own * mix(light, vec3(1.0), glow) + emission.rgb + rim.rgb * pow(turnedAway, rim.w);

    // The lamp borrows the key light's relief, or it would wash out the bevels of everything near it. Light adds up in linear
    // space, for which squaring is close enough: the lamp barely shows by day and rules the gloom.
    vec3 lamp = own * lampColor * relief * (1.0 - glow);
    shaded.rgb = limited(sqrt(lit * lit + lamp * lamp * lampShare(world, facing)));
    shaded.a = max(color.a * clamp(tint.a, 0.0, 1.0), leastOpacity) + AdditiveMark * emission.w;
}
