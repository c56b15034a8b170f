// One instance for each UiQuad, field for field.
layout(location = 0) in vec4 axes;
layout(location = 1) in vec2 origin;
layout(location = 2) in float kind;
layout(location = 3) in float clipRadius;
layout(location = 4) in vec4 bounds;
layout(location = 5) in vec4 source;
layout(location = 6) in vec4 clip;
layout(location = 7) in vec4 topColor;
layout(location = 8) in vec4 bottomColor;
layout(location = 9) in vec4 edgeColor;
layout(location = 10) in vec4 shape; // rounding, edge width, softness, sweep

uniform vec2 screenSize;
uniform float windowScale; // window pixels to a screen pixel
uniform sampler2D sprites;

noperspective out vec2 local;
noperspective out vec2 onScreen;
noperspective out vec2 uv;
noperspective out vec4 color;
flat out vec4 quadBounds;
flat out vec4 quadSource;
flat out vec4 quadClip;
flat out vec4 quadEdgeColor;
flat out vec4 quadShape;
flat out vec3 quadInfo; // clip radius, window pixels to a local unit, mip level

const float Box = 0.0, Wash = 3.0;

// The sprites' margins in the atlas keep their neighbours out down to this level.
const float CoarsestLevel = 4.0;

const vec2 Corners[6] = vec2[](vec2(0, 0), vec2(1, 0), vec2(1, 1), vec2(0, 0), vec2(1, 1), vec2(0, 1));

void main()
{
    bool isBox = kind == Box || kind == Wash;
    vec2 corner = Corners[gl_VertexID];
    vec2 pixels = max(vec2(length(axes.xy), length(axes.zw)) * windowScale, 1e-4);

    // A box gets a pixel more on each side, in which its edge is smoothed.
    local = mix(bounds.xy, bounds.zw, corner) + (isBox ? (corner * 2.0 - 1.0) / pixels : vec2(0));
    onScreen = origin + axes.xy * local.x + axes.zw * local.y;
    uv = mix(source.xy, source.zw, corner);
    color = mix(bottomColor, topColor, isBox ? (local.y - source.y) / (source.w - source.y) : corner.y);

    vec2 texels = abs(source.zw - source.xy) * vec2(textureSize(sprites, 0)) / ((bounds.zw - bounds.xy) * pixels);
    float level = clamp(log2(max(texels.x, texels.y)) - 0.4, 0.0, CoarsestLevel);

    quadBounds = bounds;
    quadSource = source;
    quadClip = clip;
    quadEdgeColor = edgeColor;
    quadShape = shape;
    quadInfo = vec3(clipRadius, min(pixels.x, pixels.y), level);
    gl_Position = vec4(onScreen / screenSize * 2.0 - 1.0, 0, 1);
}
