#version 330 core

// UiVertex describes the inputs.
layout(location = 0) in vec2 position;
layout(location = 1) in vec4 cornerPlace;
layout(location = 2) in vec4 cornerFill;
layout(location = 3) in vec4 quadBorder;
layout(location = 4) in vec4 quadShape;
layout(location = 5) in vec4 quadCut;
layout(location = 6) in float quadKind;

uniform vec2 screenSize;
uniform vec2 atlasSize;

out vec4 place;
out vec4 fill;
flat out vec4 border;
flat out vec4 shape;
flat out vec4 cut;
flat out float kind;

void main()
{
    gl_Position = vec4(position / screenSize * 2.0 - 1.0, 0.0, 1.0);
    place = vec4(cornerPlace.xy, cornerPlace.zw / atlasSize);
    fill = cornerFill;
    border = quadBorder;
    shape = quadShape;
    cut = quadCut;
    kind = quadKind;
}
