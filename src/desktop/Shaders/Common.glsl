// Precedes every shader. Light is computed with a gamma of 2: squaring a colour gives light, a square root undoes it.

#define MOST_LIGHTS 8

// Filled by ViewValues.cs, in this order.
layout(std140) uniform View {
    mat4 uWorldToClip;
    vec4 uEye;          // position; w: seconds
    vec4 uSun;          // unit vector towards it; w: 1 at night
    vec4 uSunLight;     // w: 1 in a studio
    vec4 uAmbient;      // on an upright wall
    vec4 uAmbientRise;  // added on a floor, taken away on a ceiling
    vec4 uZenith;       // sRGB
    vec4 uHorizon;      // sRGB; w: 1 / haze distance
    vec4 uShadowSlant;  // xy: run along x and z per metre of height; zw: depth = z * height + w
    vec4 uStaticArea;   // xy: centre; z: 1 / side; w: metres per texel
    vec4 uMovingArea;   // the same for the moving casters
    vec4 uPoolArea;     // xy: corner; z: 1 / side; w: height of the lamps
    vec4 uPicture;      // xy: 1 / size in pixels; z: least alpha of a solid pixel
    vec4 uLights[MOST_LIGHTS * 3]; // position, 1 / range; direction / cone width, cone offset; light
};

float saturate(float value) { return clamp(value, 0.0, 1.0); }

// The clear sky in a direction that rises this much, as sRGB.
vec3 skyColor(float rise) {
    float low = 1.0 - saturate(rise);
    return mix(uZenith.rgb, uHorizon.rgb, low * low * low);
}

// Leaves the middle tones alone, rolls highlights off, and burns the brightest light to white.
vec3 toneMap(vec3 light) {
    light += max(max(light.r, max(light.g, light.b)) - 1.6, 0.0) * 0.09;
    return sqrt(light * inversesqrt(1.0 + 0.72 * light * light));
}

#ifdef VERTEX
// The corner of one triangle that covers the viewport.
vec2 coveringCorner() { return vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0; }
#endif
