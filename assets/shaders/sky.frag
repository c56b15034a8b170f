noperspective in vec2 uv;
uniform vec3 right;
uniform vec3 up;
uniform vec3 forward;
uniform vec3 top;
uniform vec3 horizon;

out vec4 pixel;

void main()
{
    vec2 offCenter = uv * 2.0 - 1.0;
    float height = normalize(forward + right * offCenter.x + up * offCenter.y).y;
    // The game looks down, so the whole gradient has to fit in the lowest twenty degrees of the sky.
    pixel = vec4(mix(horizon, top, smoothstep(-0.02, 0.3, height)), 1.0);
}
