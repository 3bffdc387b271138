#version 330 core

// Facets are flat, so all light but the lamp's is worked out here. Colours stay as a colour picker shows them.

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 weights;  // tint, accent, glow

layout(location = 4) in vec4 worldX;   // the columns of the world matrix
layout(location = 5) in vec4 worldY;
layout(location = 6) in vec4 worldZ;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec4 accent;   // w: 1 when unlit
layout(location = 9) in vec4 emission; // w: 0 when it adds light and hides nothing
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
out vec4 lampLight;                    // squared; w: how far the surface hides what is behind it
out vec4 toLamp;                       // in lamp ranges; w: the part along the normal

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
    shaded.rgb = own * mix(light, vec3(1.0), glow) + emission.rgb + rim.rgb * pow(turnedAway, rim.w);
    shaded.a = max(color.a * clamp(tint.a, 0.0, 1.0), leastOpacity);

    // The lamp borrows the key light's relief, or it would wash out the bevels of everything near it.
    vec3 lamp = own * lampColor * relief * (1.0 - glow);
    lampLight = vec4(lamp * lamp, emission.w);
    toLamp.xyz = (lampPosition - world) * lampInverseRange;
    toLamp.w = dot(toLamp.xyz, facing);
}
