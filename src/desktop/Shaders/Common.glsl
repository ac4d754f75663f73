// Precedes every shader. Light is computed with a gamma of 2: squaring a colour gives light, a square root undoes it.

#define MOST_LIGHTS 8

// Filled by ViewValues.cs, in this order.
layout(std140) uniform View {
    mat4 uWorldToClip;
    vec4 uEye;          // position; w: seconds
    vec4 uShadowSlant;  // xy: run along x and z per metre of height; zw: depth = z * height + w
    vec4 uStaticArea;   // xy: centre / side; z: 1 / side; w: metres per texel
    vec4 uMovingArea;   // the same for the moving casters
    vec4 uPoolArea;     // xy: corner; z: 1 / side; w: height of the lamps
    vec4 uPicture;      // xy: 1 / size in pixels; z: least alpha of a solid pixel; w: 1 / haze distance
    vec4 uLights[MOST_LIGHTS * 3]; // position from the eye, 1 / range; direction / cone width, cone offset; light
};

float saturate(float value) { return clamp(value, 0.0, 1.0); }

// The world's shaders get their atmosphere from AtmosphereConstants.cs:
//   SUN, the unit vector towards it, and SUN_LIGHT;
//   AMBIENT on an upright wall, with AMBIENT_RISE added on a floor and taken away on a ceiling;
//   ZENITH and HORIZON, as sRGB; and one of Day, Night and Studio.
#ifdef SUN
// The clear sky in a direction that rises this much, as sRGB.
vec3 skyColor(float rise) {
    float low = 1.0 - saturate(rise);
    return mix(ZENITH, HORIZON, low * low * low);
}
#endif

// Leaves the middle tones alone, rolls highlights off, and burns the brightest light to white.
vec3 toneMap(vec3 light) {
    light += max(max(light.r, max(light.g, light.b)) - 1.6, 0.0) * 0.05;
    return sqrt(light * inversesqrt(1.0 + 0.72 * light * light));
}

#ifdef VERTEX
// The corner of one triangle that covers the viewport.
vec2 coveringCorner() { return vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0; }
#endif
