// The steps from the drawn world to the window, each over the whole viewport. The picture to read is the base map.

uniform vec4 uDraw[1];
#define uStep uDraw[0].xy

between vec2 vUv;

#ifdef VERTEX

void main() {
    vec2 corner = coveringCorner();
    vUv = corner * 0.5 + 0.5;
    gl_Position = vec4(corner, 0.0, 1.0);
}

#else

uniform sampler2D uBaseMap, uEmissionMap;
out vec4 oColor;

vec4 at(vec2 offset) { return textureLod(uBaseMap, vUv + offset, 0.0); }

vec3 shrunk(vec2 offset) {
    vec4 pixel = at(offset * uStep);
#ifdef GlowOnly
    return pixel.rgb * pixel.a;
#else
    return pixel.rgb;
#endif
}

void main() {
#if defined(Shrink)
    vec3 color = 0.25 * (shrunk(vec2(-1.0, -1.0)) + shrunk(vec2(1.0, -1.0)) + shrunk(vec2(-1.0, 1.0)) + shrunk(vec2(1.0, 1.0)));
#elif defined(Blur)
    vec3 color = 0.2 * at(vec2(0.0)).rgb + 0.27 * (at(uStep * 1.44) + at(uStep * -1.44)).rgb + 0.13 * (at(uStep * 3.36) + at(uStep * -3.36)).rgb;
#elif defined(AddGlow)
    vec3 color = texelFetch(uBaseMap, ivec2(gl_FragCoord.xy), 0).rgb;
    color += textureLod(uEmissionMap, vUv, 0.0).rgb * (1.0 - 0.6 * color);
#else
    vec3 color = at(vec2(0.0)).rgb;
#endif
    oColor = vec4(color, 1.0);
}

#endif
