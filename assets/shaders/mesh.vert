// Faces are flat, so all light and fog is worked out here and a pixel costs next to nothing.
#include clip.glsl
#include fog.glsl

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 paint;
layout(location = 3) in vec4 uvTintGlow;
layout(location = 4) in vec4 pivotAndTurns;
layout(location = 5) in vec4 axisAndSwing;
layout(location = 6) in float swingPhase;

layout(location = 7) in vec4 poseX;
layout(location = 8) in vec4 poseY;
layout(location = 9) in vec4 poseZ;
layout(location = 10) in vec4 tint;
layout(location = 11) in vec4 emissionAndShine;
layout(location = 12) in vec4 offsetCycleAmount;

uniform vec3 toSun;
uniform vec3 sun;
uniform vec3 fromAbove;
uniform vec3 fromBelow;
uniform float lit;
uniform float additive;

#ifdef WELDED
flat
#endif
out vec4 color;
#ifdef TEXTURED
out vec3 haze;
out vec2 uv;
#endif

vec3 turned(vec3 v, vec3 axis, float sine, float cosine)
{
    return v * cosine + cross(axis, v) * sine + axis * (dot(axis, v) * (1.0 - cosine));
}

void main()
{
    vec3 local = position;
    vec3 facing = normal;
#ifdef ANIMATED
    float cycle = offsetCycleAmount.z;
    float angle = axisAndSwing.w * offsetCycleAmount.w * sin(cycle + swingPhase) + pivotAndTurns.w * cycle;
    float sine = sin(angle);
    float cosine = cos(angle);
    local = pivotAndTurns.xyz + turned(local - pivotAndTurns.xyz, axisAndSwing.xyz, sine, cosine);
    facing = turned(facing, axisAndSwing.xyz, sine, cosine);
#endif
    mat3x4 pose = mat3x4(poseX, poseY, poseZ);
    vec3 world = vec4(local, 1.0) * pose;
    facing = normalize(vec4(facing, 0.0) * pose);
    gl_Position = toClip(world);

    // Sunlight wraps a little way round, so that facets turned from it still differ from each other.
    float sunlight = max(dot(facing, toSun) * 0.85 + 0.15, 0.0);
    vec3 light = mix(fromBelow, fromAbove, facing.y * 0.5 + 0.5) + sun * sunlight;
    float glint = max(dot(facing, normalize(toSun + normalize(eye - world))), 0.0);
    glint *= glint;
    glint *= glint;
    glint *= glint;

    float glow = uvTintGlow.w;
    vec3 surface = paint.rgb * mix(vec3(1.0), tint.rgb, uvTintGlow.z) * mix(vec3(1.0), light, lit * (1.0 - glow));
    surface += emissionAndShine.rgb + sun * (glint * glint * emissionAndShine.w);

    float alpha = paint.a * tint.a;
    float fog = fogAt(world) * (1.0 - 0.6 * glow);
    color = vec4(surface * (1.0 - fog), 1.0 - additive) * alpha;
#ifdef TEXTURED
    haze = fogColor * (fog * color.a);
    uv = uvTintGlow.xy + offsetCycleAmount.xy;
#else
    color.rgb += fogColor * (fog * color.a);
#endif
}
