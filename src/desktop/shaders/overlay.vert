// The inputs are the fields of OverlayVertex.
layout(location = 0) in vec4 inPlace;
layout(location = 1) in vec4 inColor;
layout(location = 2) in vec4 inBox;
layout(location = 3) in vec4 inEdge;
layout(location = 4) in vec4 inBorderColor;
layout(location = 5) in vec4 inShadowColor;

uniform vec2 screen;

out vec2 uv;
out vec4 color;
out vec4 box;
flat out vec4 edge;
flat out vec4 borderColor;
flat out vec4 shadowColor;

void main()
{
    gl_Position = vec4(inPlace.xy / screen * 2.0 - 1.0, 0.0, 1.0);
    uv = inPlace.zw;
    color = inColor;
    box = inBox;
    edge = inEdge;
    borderColor = inBorderColor;
    shadowColor = inShadowColor;
}
