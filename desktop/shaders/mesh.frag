#version 330 core

// With multisampling these are evaluated a little outside a thin triangle, and so may leave their ranges.
in vec4 shaded;
in vec4 lampLight;
in vec4 toLamp;

out vec4 pixel;

// The lamp hangs inside the tunnel, behind the faces of the wall that the player sees, so it must reach around them.
const float LampWrap = 0.8;
const float SpillToWhite = 0.6;

void main()
{
    float distanceSquared = dot(toLamp.xyz, toLamp.xyz) + 1e-4;
    float reach = max(1.0 - distanceSquared, 0.0);
    float facing = LampWrap + (1.0 - LampWrap) * toLamp.w * inversesqrt(distanceSquared);

    // Light adds up in linear space, for which squaring is close enough: the lamp barely shows by day and rules the gloom.
    vec3 color = sqrt(shaded.rgb * shaded.rgb + max(lampLight.rgb, 0.0) * (reach * reach * facing));

    // Clipping one channel would shift the hue. Too bright a colour keeps it and pales instead.
    float scale = 1.0 / max(max(color.r, color.g), max(color.b, 1.0));
    color = mix(color * scale, vec3(1.0), (1.0 - scale) * SpillToWhite);

    float opacity = clamp(shaded.a, 0.0, 1.0);
    pixel = vec4(color * opacity, opacity * lampLight.w);
}
