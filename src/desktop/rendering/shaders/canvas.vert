uniform vec2 screenSize;

// CanvasVertex says what these hold.
layout(location = 0) in vec4 pixelAndUv;
layout(location = 1) in vec4 pointAndHalfSize;
layout(location = 2) in vec4 cornerColor;
layout(location = 3) in vec4 quadBorderColor;
layout(location = 4) in vec4 quadLipColor;
layout(location = 5) in vec4 quadShape;
layout(location = 6) in vec4 quadStyle;
layout(location = 7) in vec4 quadClip;

noperspective out vec2 uv;
noperspective out vec2 point;
noperspective out vec4 color;
flat out vec2 halfSize;
flat out vec4 borderColor;
flat out vec4 lipColor;
flat out vec4 shape;
flat out vec3 style;
flat out vec4 clip;

vec4 premultiplied(vec4 straight)
{
    return vec4(min(straight.rgb, 1.0), 1.0) * straight.a;
}

void main()
{
    gl_Position = vec4(pixelAndUv.xy / screenSize * 2.0 - 1.0, 0.0, 1.0);
    uv = pixelAndUv.zw;
    point = pointAndHalfSize.xy;
    halfSize = pointAndHalfSize.zw;
    color = premultiplied(cornerColor);
    borderColor = premultiplied(quadBorderColor);
    lipColor = premultiplied(quadLipColor);
    shape = quadShape;
    style = quadStyle.xyz;
    clip = quadClip;
}
