// A material hands over every property as four numbers; a single one is in x.
#include picture.glsl

uniform vec4 _Color;
uniform vec4 _HueCos, _HueSin, _HueVector;
uniform vec4 _Contrast, _Brightness, _Saturation;
uniform vec4 _CentralFactor, _SideFactor;
uniform vec4 _Blur;
uniform sampler2D _MaskTex;
uniform vec4 _VignetteColor, _VignetteAmount, _VignetteSoftness;

const vec3 GREY_AXIS = vec3(0.57735);
const vec3 LUMINANCE = vec3(0.2126, 0.7152, 0.0722);
// The reach of a blur of 1, as a share of the picture's height.
const float BLUR_REACH = 0.006;

vec3 sumOfFourAround(vec2 away)
{
    vec2 across = vec2(-away.y, away.x);
    return pictureAt(away) + pictureAt(-away) + pictureAt(across) + pictureAt(-across);
}

void main()
{
    vec3 color = pictureAt(vec2(0.0));
#ifdef SHARPEN
    color = color * _CentralFactor.x - sumOfFourAround(vec2(1.0, 0.0)) * _SideFactor.x;
#endif
#ifdef BLUR
    float reach = _Blur.x * BLUR_REACH / texel.y;
    vec3 blurred = (color + sumOfFourAround(vec2(reach, 0.0)) + sumOfFourAround(vec2(reach * 0.4))) / 9.0;
    color = mix(color, blurred, texture(_MaskTex, uv).r);
#endif

    color *= _Color.rgb;
    color = color * _HueCos.x + cross(GREY_AXIS, color) * _HueSin.x + _HueVector.xyz * dot(GREY_AXIS, color);
    color = (color - 0.5) * _Contrast.x + _Brightness.x;
    color = mix(vec3(dot(color, LUMINANCE)), color, _Saturation.x);

#ifdef VIGNETTE
    float outward = length(uv - 0.5) * sqrt(2.0);
    color = mix(color, _VignetteColor.rgb, smoothstep(_VignetteSoftness.x, _VignetteAmount.x, outward) * _VignetteColor.a);
#endif
    pixel = vec4(color, 1.0);
}
