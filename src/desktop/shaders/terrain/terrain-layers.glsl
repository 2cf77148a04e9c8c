// The layers of the ground, by the terrain's texture coordinates. Each gives a colour, and in alpha how much of the ground it covers.

// A pixel to the metre: the normal's x and z, and the weights of earth and rock.
uniform sampler2D _Surface;
uniform vec4 _DeepTurf;
uniform vec4 _Turf;
uniform vec4 _SunnyTurf;
uniform vec4 _Earth;
uniform vec4 _Rock;

struct Ground
{
    vec2 metres;
    vec4 surface;
    float ragged;
};

float latticeValue(ivec2 corner)
{
    uint hash = uint(corner.x) * 0x9E3779B1u ^ uint(corner.y) * 0x85EBCA77u;
    return float(((hash ^ (hash >> 15)) * 0x2C1B3C6Du) >> 16) / 65535.0 - 0.5;
}

// From -0.5 to 0.5, with features of about that many metres. The lattice is turned so that it does not follow the patches' edges.
float blotches(vec2 metres, float size)
{
    vec2 place = mat2(0.8, 0.6, -0.6, 0.8) * metres / size;
    ivec2 corner = ivec2(floor(place));
    vec2 t = smoothstep(0.0, 1.0, fract(place));
    return mix(mix(latticeValue(corner), latticeValue(corner + ivec2(1, 0)), t.x),
        mix(latticeValue(corner + ivec2(0, 1)), latticeValue(corner + ivec2(1, 1)), t.x), t.y);
}

// A step at zero, as sharp as the picture being drawn allows.
float edge(float value) { return clamp(0.5 + value / max(1.5 * fwidth(value), 1e-4), 0.0, 1.0); }

Ground groundAt(vec2 uv)
{
    vec2 metres = uv * vec2(textureSize(_Surface, 0));

    // Detail finer than a pixel would only be noise, and would differ from one patch to the next.
    float sharpness = 1.0 - smoothstep(0.2, 0.6, length(fwidth(metres)));
    return Ground(metres, texture(_Surface, uv), blotches(metres, 0.7) * sharpness);
}

float earthCover(Ground ground) { return edge(ground.surface.b + 0.13 * ground.ragged - 0.5); }

float rockCover(Ground ground) { return edge(ground.surface.a + 0.1 * ground.ragged - 0.5); }

vec4 turfLayer(Ground ground)
{
    float broad = blotches(ground.metres, 31.0);
    float tone = broad + 0.55 * blotches(ground.metres, 8.0) + 0.2 * blotches(ground.metres, 2.6) + 0.05 * ground.ragged;
    vec3 color = mix(_Turf.rgb, _DeepTurf.rgb, 0.35 * edge(-0.14 - tone) + 0.65 * smoothstep(0.0, 0.6, -tone));
    color = mix(color, _SunnyTurf.rgb, 0.35 * edge(tone - 0.12) + 0.65 * smoothstep(0.0, 0.6, tone));

    // Turf dries beside a track and darkens at the foot of a rock.
    color = mix(color, _SunnyTurf.rgb, 0.6 * smoothstep(0.05, 0.45, ground.surface.b));
    return vec4(mix(color, _DeepTurf.rgb * 0.92, 0.8 * smoothstep(0.1, 0.5, ground.surface.a)), 1.0);
}

vec4 earthLayer(Ground ground)
{
    float trodden = edge(ground.surface.b + 0.1 * ground.ragged - 0.6);
    float damp = smoothstep(0.0, 0.3, blotches(ground.metres, 3.4));
    return vec4(_Earth.rgb * mix(vec3(0.88, 0.84, 0.78), vec3(1.0 - 0.05 * damp), trodden), earthCover(ground));
}

vec4 rockLayer(Ground ground)
{
    float rusty = smoothstep(-0.2, 0.3, blotches(ground.metres, 14.0));
    return vec4(_Rock.rgb * mix(vec3(0.96, 0.99, 1.06), vec3(1.08, 1.0, 0.9), rusty), rockCover(ground));
}

// What a patch's normal texture holds: the normal's x and z, and where the grain of earth and of rock belongs.
vec4 reliefLayer(Ground ground) { return vec4(ground.surface.rg, earthCover(ground), rockCover(ground)); }
