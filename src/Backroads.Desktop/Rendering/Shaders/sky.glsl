between vec3 direction;

#ifdef VERTEX
void main() {
    direction = mat3(clipToRay) * vec3(position.xy, 1);
    gl_Position = vec4(position.xy, 1, 1);
}
#else
vec3 stars(vec3 ray) {
    float chance = fract(sin(dot(floor(ray * 130), vec3(17.3, 41.9, 73.1))) * 9137.7);
    float point = 1 - smoothstep(.05, .3, length(fract(ray * 130) - .5));
    return vec3(1.3 * smoothstep(.955, 1, chance) * point * smoothstep(0, .2, ray.y));
}

vec3 moon(vec3 ray) {
    float away = distance(ray, toMoon);
    float bite = smoothstep(.021, .026, distance(ray, toMoon + vec3(-.012, .006, .006)));
    float crescent = (1 - smoothstep(.023, .025, away)) * bite;
    return vec3(.95, .93, .8) * crescent + vec3(.12, .15, .22) / (1 + away * away * 300);
}

vec3 sun(float away) {
    return vec3(1, .95, .8) * (1 - smoothstep(.019, .024, away)) + vec3(.42, .3, .13) / (1 + away * away * 400);
}

vec3 underClouds(vec3 clear, vec3 ray, float fromSun) {
    vec2 overhead = ray.xz / (max(ray.y, 0) + .3) * .27 + vec2(.31 + drift * .0006, .12);
    float cloud = textureLod(theGrain, overhead, 0).a;
    float sunward = textureLod(theGrain, overhead + toSun.xz * .006 + normalize(ray.xz + 1e-4) * -.007, 0).a;
    float lit = clamp(.85 + (cloud - sunward) * 6 - (cloud - .58) * 2.5, 0, 1);
    vec3 bright = cloudColour + sunGlow / (1 + fromSun * fromSun * 6);
    vec3 shade = mix(cloudColour, zenith, .34) * .94;
    return mix(clear, mix(shade, bright, lit), smoothstep(.555, .595, cloud) * smoothstep(.02, .2, ray.y) * .94);
}

void main() {
    vec3 ray = normalize(direction);
    float dark = 1 - smoothstep(-.2, -.03, toSun.y);
    float fromSun = distance(ray, toSun);
    vec3 clear = skyColour(ray) + sun(fromSun) * (1 - dark) * smoothstep(-.02, .01, ray.y);
    if (dark > 0)
        clear += (stars(ray) + moon(ray)) * dark;
    pixel = vec4(underClouds(clear, ray, fromSun), 1);
}
#endif
