// What is the same for every draw of a frame. FrameUniforms.cs fills it, field for field.
layout(std140) uniform Frame
{
    mat4 uViewProjection;
    mat4 uWorldToShadow;
    vec4 uShadowWindow;
    vec3 uEye;
    float uTime;
    vec3 uToSun;
    float uShadowTexel;
    vec4 uLightColor;
    vec4 uShadowColor;
    vec4 uBounceColor;
    vec4 uZenithColor;
    vec4 uHorizonColor;
    vec4 uSunColor;
    vec4 uToSunDisc;
    vec2 uHazeRange;
    vec2 uViewSize;
};

#ifndef VERTEX
out vec4 oColor;
#endif
