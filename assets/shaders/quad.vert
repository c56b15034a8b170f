#include clip.glsl
#include fog.glsl

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 atlasPoint;
layout(location = 2) in vec4 premultiplied;

out vec4 color;
out vec2 uv;

void main()
{
    gl_Position = toClip(position);
    color = vec4(mix(premultiplied.rgb, fogColor * premultiplied.a, fogAt(position)), premultiplied.a);
    uv = atlasPoint;
}
