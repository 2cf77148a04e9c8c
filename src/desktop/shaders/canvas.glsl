// Rounded boxes, sprites and distance-field glyphs. The attributes are the fields of CanvasVertex, four floats at a time.
// PLAIN draws unfilled boxes only: a software renderer pays for every branch, taken or not.
uniform vec4 uScreenSize;
uniform sampler2D uSprite;
uniform sampler2D uGlyphs;

VARYING vec2 vUv;
VARYING vec2 vLocal;
VARYING vec4 vColor;
flat VARYING vec2 vHalfSize;
flat VARYING vec4 vShape; // corner radius, ring width, softness, paint
flat VARYING vec4 vStyle; // fill method, fill amount, glyph edge, greyness

#ifdef VERTEX
layout(location = 0) in vec4 aPositionUv;
layout(location = 1) in vec4 aColor;
layout(location = 2) in vec4 aLocalHalfSize;
layout(location = 3) in vec4 aShape;
layout(location = 4) in vec4 aStyle;

void main()
{
    vUv = aPositionUv.zw;
    vLocal = aLocalHalfSize.xy;
    vColor = aColor;
    vHalfSize = aLocalHalfSize.zw;
    vShape = aShape;
    vStyle = aStyle;
    gl_Position = vec4(aPositionUv.xy / uScreenSize.xy * 2.0 - 1.0, 0.0, 1.0);
}
#else
out vec4 oColor;

const float Sprite = 1.0, Glyph = 2.0;
const float Horizontal = 1.0, Radial = 2.0;
const float Turn = 6.2831853;

// Negative inside.
float boxDistance()
{
    vec2 beyond = abs(vLocal) - vHalfSize + vShape.x;
    float edge = length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - vShape.x;
    if (vShape.y > 0.0)
        edge = max(edge, -edge - vShape.y);

#ifndef PLAIN
    if (vStyle.x == Horizontal)
        edge = max(edge, vLocal.x - (2.0 * vStyle.y - 1.0) * vHalfSize.x);
    if (vStyle.x == Radial)
    {
        float fromMiddle = abs(fract(atan(vLocal.x, vLocal.y) / Turn - vStyle.y / 2.0 + 0.5) - 0.5);
        edge = max(edge, (fromMiddle - vStyle.y / 2.0) * Turn * length(vLocal));
    }
#endif
    return edge;
}

float boxCover()
{
    float blur = (1.4 * length(dFdx(vLocal)) + vShape.z) / 2.0;
    return 1.0 - smoothstep(-blur, blur, boxDistance());
}

void main()
{
    float cover = boxCover();
    oColor = vColor;

#ifdef PLAIN
    oColor.a *= cover;
#else
    vec2 uvStepX = dFdx(vUv), uvStepY = dFdy(vUv);
    if (vShape.w == Glyph)
    {
        // The field falls by 180 of 255 over 14 texels.
        float fieldPerPixel = length(uvStepX * vec2(textureSize(uGlyphs, 0))) * (180.0 / 255.0 / 14.0);
        oColor.a *= clamp((textureLod(uGlyphs, vUv, 0.0).r - vStyle.z) / fieldPerPixel + 0.5, 0.0, 1.0);
    }
    else
    {
        oColor.a *= cover;
        // A slightly sharper mip level than the default keeps small icons crisp.
        if (vShape.w == Sprite)
            oColor *= textureGrad(uSprite, vUv, uvStepX * 0.7, uvStepY * 0.7);
    }
#endif

    oColor.rgb = mix(oColor.rgb, vec3(0.88, 0.9, 1.0) * dot(oColor.rgb, vec3(0.3, 0.55, 0.15)), vStyle.w);
}
#endif
