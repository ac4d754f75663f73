// Writes only the depth of a shadow caster.

uniform vec4 uDraw[3]; // the rows from the mesh to x, y and depth in the map

#ifdef BaseMap
between vec2 vUv;
#endif

#ifdef VERTEX

layout(location = 0) in vec3 aPosition;
layout(location = 2) in vec2 aUv;

void main() {
    vec4 position = vec4(aPosition, 1.0);
    gl_Position = vec4(dot(uDraw[0], position), dot(uDraw[1], position), dot(uDraw[2], position) * 2.0 - 1.0, 1.0);
#ifdef BaseMap
    vUv = aUv;
#endif
}

#else

uniform sampler2D uBaseMap;

void main() {
#ifdef BaseMap
    if (texture(uBaseMap, vUv).a < 0.45) discard;
#endif
}

#endif
