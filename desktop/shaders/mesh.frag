#version 330 core

// The opacity of an additive surface comes raised by the mark, because a second input would slow every triangle.
in vec4 shaded;

out vec4 pixel;

const float AdditiveMark = 4.0;

void main()
{
    // With multisampling the input is evaluated a little outside a thin triangle, and so may leave its range.
    float isAdditive = step((1.0 + AdditiveMark) / 2.0, shaded.a);
    float opacity = clamp(shaded.a - AdditiveMark * isAdditive, 0.0, 1.0);
    pixel = vec4(shaded.rgb * opacity, opacity * (1.0 - isAdditive));
}
