#ifdef WELDED
flat
#endif
in vec4 color;
#ifdef TEXTURED
in vec3 haze;
in vec2 uv;
uniform sampler2D picture;
#endif

out vec4 pixel;

void main()
{
#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
    pixel = vec4(color.rgb * texel.rgb + haze, color.a) * texel.a;
#else
    pixel = color;
#endif
}
