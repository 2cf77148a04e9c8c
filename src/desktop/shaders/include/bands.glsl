// Toon shading for a material that names the colour and size of each band, instead of taking them from the atmosphere.
#ifdef BANDED
uniform vec4 _ColorDim = vec4(0.6, 0.6, 0.7, 1.0);
uniform float _SelfShadingSize = 0.5;
uniform float _ShadowEdgeSize = 0.05;
uniform float _Flatness = 1.0;

uniform float _CelExtraEnabled = 0.0;
uniform vec4 _ColorDimExtra = vec4(0.4, 0.4, 0.5, 1.0);
uniform float _SelfShadingSizeExtra = 0.3;
uniform float _ShadowEdgeSizeExtra = 0.05;
uniform float _FlatnessExtra = 1.0;

uniform float _GradientEnabled = 0.0;
uniform vec4 _ColorGradient = vec4(1.0);
uniform float _GradientSize = 10.0;

uniform float _LightContribution = 1.0;

// Mode 0 takes no cast shadows, 1 darkens by the power and 2 paints the colour.
uniform float _StagenShadowMode = 1.0;
uniform float _StagenShadowPower = 0.3;
uniform vec4 _StagenShadowColor = vec4(0.4, 0.4, 0.5, 1.0);

// How far into a band a surface is. The size is the share of a sphere that the band covers; with no flatness it is a smooth ramp.
float inBand(float light, float size, float edge, float flatness)
{
    float halfEdge = max(edge, 0.005);
    return 1.0 - mix(light, smoothstep(size - halfEdge, size + halfEdge, light), flatness);
}

vec3 paintedBands(vec3 color, vec3 normal, float height, float visibility)
{
    float light = dot(normal, uToSun) * 0.5 + 0.5;
    color = mix(color, _ColorDim.rgb, inBand(light, _SelfShadingSize, _ShadowEdgeSize, _Flatness));
    color = mix(color, _ColorDimExtra.rgb, _CelExtraEnabled * inBand(light, _SelfShadingSizeExtra, _ShadowEdgeSizeExtra, _FlatnessExtra));
    color = mix(color, _ColorGradient.rgb, _GradientEnabled * clamp(1.0 - height / max(_GradientSize, 0.001), 0.0, 1.0));

    vec3 shadowed = _StagenShadowMode > 1.5 ? _StagenShadowColor.rgb : color * (1.0 - _StagenShadowPower * _StagenShadowMode);
    return mix(shadowed, color, visibility) * mix(vec3(1.0), uLightColor.rgb, _LightContribution);
}
#endif
