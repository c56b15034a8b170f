noperspective in vec2 uv;
uniform sampler2D picture;
uniform vec2 texel;

out vec4 pixel;

vec3 pictureAt(vec2 texelsAway)
{
    return texture(picture, uv + texelsAway * texel).rgb;
}
