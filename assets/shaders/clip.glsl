uniform mat4 worldToClip;

vec4 toClip(vec3 world)
{
    vec4 clip = vec4(world, 1.0) * worldToClip;
    // The runtime's depth runs from 0 to 1, OpenGL's from -1 to 1.
    clip.z = 2.0 * clip.z - clip.w;
    return clip;
}
