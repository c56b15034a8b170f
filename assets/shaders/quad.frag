in vec4 color;
in vec2 uv;
uniform sampler2D picture;

out vec4 pixel;

void main()
{
    vec4 texel = texture(picture, uv);
    pixel = color * vec4(texel.rgb, 1.0) * texel.a;
}
