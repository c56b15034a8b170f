noperspective in vec2 local;
noperspective in vec2 onScreen;
noperspective in vec2 uv;
noperspective in vec4 color;
flat in vec4 quadBounds;
flat in vec4 quadSource;
flat in vec4 quadClip;
flat in vec4 quadEdgeColor;
flat in vec4 quadShape;
flat in vec3 quadInfo;

uniform float windowScale;
uniform sampler2D sprites; // premultiplied
uniform sampler2D glyphs;

out vec4 result; // premultiplied

const float Turn = 6.2831853;

float depthInBox(vec2 point, vec4 sides, float radius)
{
    vec2 beyond = max(sides.xy - point, point - sides.zw) + radius;
    return radius - length(max(beyond, 0.0)) - min(max(beyond.x, beyond.y), 0.0);
}

float coverage(float depthInPixels)
{
    return clamp(depthInPixels + 0.5, 0.0, 1.0);
}

vec4 premultiplied(vec4 straight)
{
    straight = clamp(straight, 0.0, 1.0);
    return vec4(straight.rgb * straight.a, straight.a);
}

vec4 box(float pixels)
{
    float radius = quadShape.x, border = quadShape.y, softness = quadShape.z;
    float depth = depthInBox(local, quadSource, radius);
    vec4 paint = premultiplied(color);
    if (border > 0.0)
        paint = mix(premultiplied(quadEdgeColor), paint, coverage((depth - border) * pixels));
    if (softness > 0.0)
        paint *= smoothstep(0.0, softness, depth);
    return paint * coverage(min(depth, depthInBox(local, quadBounds, 0.0)) * pixels);
}

vec4 glyph(float pixels)
{
    float thickening = quadShape.x, reach = quadShape.z * pixels;
    float depth = textureLod(glyphs, uv, 0.0).r * 2.0 - 1.0;
    // Very small text would otherwise be smoothed out to the very edge of its quad.
    return premultiplied(color) * coverage((depth + thickening) * max(reach, 0.5 / (1.0 - thickening)));
}

float swept(float sweep, float pixels)
{
    vec2 ray = local - (quadBounds.xy + quadBounds.zw) / 2.0;
    float turn = fract(atan(ray.x * sign(sweep), ray.y) / Turn);
    return coverage((abs(sweep) - turn) * Turn * length(ray) * pixels);
}

void main()
{
    float pixels = quadInfo.y;
#ifdef BOX
    result = box(pixels);
#endif
#ifdef SPRITE
    result = textureLod(sprites, uv, quadInfo.z) * premultiplied(color);
#endif
#ifdef GLYPH
    result = glyph(pixels);
#endif
#ifdef WASH
    result = premultiplied(color);
#endif
#ifdef TRIMMED
    float sweep = quadShape.w;
    if (abs(sweep) < 1.0)
        result *= swept(sweep, pixels);
    result *= coverage(depthInBox(onScreen, quadClip, quadInfo.x) * windowScale);
#endif
}
