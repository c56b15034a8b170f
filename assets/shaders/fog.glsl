uniform vec3 eye;
uniform vec3 fogColor;
// Linear fog is x * distance + y; z and w are the densities of plain and of squared exponential fog. Unused ones are 0.
uniform vec4 fogShape;

float fogAt(vec3 world)
{
    float away = distance(world, eye);
    float squared = away * fogShape.w;
    return clamp(away * fogShape.x + fogShape.y, 0.0, 1.0) + 1.0 - exp(-away * fogShape.z - squared * squared);
}
