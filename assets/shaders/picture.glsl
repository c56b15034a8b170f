in vec2 uv;
uniform sampler2D picture;
// The part of the texture that holds the scene: its corner in xy and its size in zw.
uniform vec4 region;
uniform vec2 texel;

out vec4 pixel;

vec3 pictureAt(vec2 texelsAway)
{
    vec2 point = region.xy + uv * region.zw + texelsAway * texel;
    return texture(picture, clamp(point, region.xy + texel * 0.5, region.xy + region.zw - texel * 0.5)).rgb;
}
