#version 330 core

// Every colour is premultiplied by its opacity, and every length is in pixels.
in vec4 place;
in vec4 fill;
flat in vec4 border;
flat in vec4 shape;
flat in vec4 cut;
flat in float kind;

uniform sampler2D atlas;

out vec4 pixel;

const float Box = 0.0;
const float Icon = 1.0;

float saturate(float value)
{
    return clamp(value, 0.0, 1.0);
}

vec4 box()
{
    vec2 corner = abs(place.xy) - shape.xy + shape.z;
    float inside = shape.z - length(max(corner, 0.0)) - min(max(corner.x, corner.y), 0.0);
    float edge = saturate((inside + 0.5) / (cut.w + 1.0));
    if (cut.w > 0.0)
        edge = smoothstep(0.0, 1.0, edge);
    return mix(border, fill, shape.w > 0.0 ? saturate(inside - shape.w + 0.5) : 1.0) * edge;
}

// A sector from twelve o'clock is where two half planes meet or, past six o'clock, where either is.
float sector()
{
    float afterStart = saturate(place.x + 0.5);
    float beforeEnd = saturate(dot(place.xy, cut.xy) + cut.z);
    return cut.y > 0.0 ? min(afterStart, beforeEnd) : max(afterStart, beforeEnd);
}

void main()
{
    if (kind == Box)
    {
        pixel = box();
    }
    else
    {
        vec4 texel = textureLod(atlas, place.zw, 0.0);
        pixel = fill * (kind == Icon ? texel : vec4(saturate((texel.a - shape.x) * shape.y + 0.5)));
    }

    pixel *= sector();
}
