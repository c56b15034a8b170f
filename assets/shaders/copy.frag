#include picture.glsl

void main()
{
    pixel = vec4(pictureAt(vec2(0.0)), 1.0);
}
